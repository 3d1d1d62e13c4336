using Corvane.Content.Art.Props;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;

namespace Corvane.Content.Story.Episode6;

/// <summary>The locker of the first day, which Liam has brought to the fair and filled again.</summary>
internal static class LockerTwelve
{
    private const int Number = 12;

    /// <returns>Its door.</returns>
    public static Thing Stand(LevelBuilder level, Spot at)
    {
        var hinge = at.Moved(0.26f, 0, Cabinets.LockerDepth / 2 + 0.056f);
        level.Dress(Cabinets.SchoolLocker.Build(Number), at);
        level.Dress(Cabinets.LockerInside.Build(), hinge.Ahead(-0.02f));
        level.Dress(Funfair.Balloons.Build(), at.Moved(-0.1f, 0.3f, -0.1f));
        return level.Prop(Cabinets.LockerDoor.Build(Number), hinge);
    }
}
