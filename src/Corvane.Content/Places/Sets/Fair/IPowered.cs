namespace Corvane.Content.Places.Sets.Fair;

/// <summary>Something that hangs on the fair's one fuse.</summary>
internal interface IPowered
{
    /// <param name="power">From 0 for none to 1 for all.</param>
    void Supply(float power);
}
