namespace Corvane.Engine.Graphics.Zones;

/// <summary>Draws the scenery of the zones that the camera can see into, and leaves out the people in all the others.</summary>
public sealed class ZoneMap : Component
{
    /// <summary>A camera this close to an opening has it all round the picture.</summary>
    private const float DoorwayMargin = 0.4f;

    /// <summary>How far a figure, or its shadow, reaches from its feet.</summary>
    private const float FigureReach = 2.5f;

    private Zone home = null!;
    private Vector3 eye;
    private Matrix4x4 toClip;

    /// <summary>Where they overlap the earlier one counts; the last also has all the space that the others leave.</summary>
    public required Zone[] Zones { get; init; }

    /// <summary>Called once everything else is in the list.</summary>
    internal void Draw(DrawList list, Camera camera)
    {
        (eye, toClip) = (camera.Transform.Position, camera.View * camera.Projection);
        foreach (var zone in Zones)
            zone.SeenIn = null;
        home = ZoneAt(eye);
        LookInto(home, ScreenBounds.Whole);
        DropUnseenFigures(list.Meshes);
        foreach (var zone in Zones)
            if (zone.SeenIn is not null)
                AddScenery(zone, list);
    }

    private static Extent WithShadow(MeshView view, Vector3 toSun)
    {
        var extent = view.Mesh.Value.Extent;
        if (!view.Material.CastsShadow || toSun.Y <= 0)
            return extent;
        var reach = -toSun.Level() * (extent.Size.Y / toSun.Y);
        return extent.Including(extent.Min + reach).Including(extent.Max + reach);
    }

    private void AddScenery(Zone zone, DrawList list)
    {
        foreach (var view in zone.Scenery)
        {
            view.SeenIn = zone.SeenIn;
            if (Shows(zone, WithShadow(view, list.Lighting.ToSun)))
                list.Meshes.Add(view);
        }
    }

    private Zone ZoneAt(Vector3 point)
    {
        foreach (var zone in Zones)
            if (zone.Space.Contains(point))
                return zone;
        return Zones[^1];
    }

    private void LookInto(Zone zone, Area window)
    {
        var known = zone.SeenIn ?? window;
        var widened = new Area(Vector2.Min(known.Min, window.Min), Vector2.Max(known.Max, window.Max));
        if (widened == zone.SeenIn)
            return;
        zone.SeenIn = widened;
        foreach (var portal in zone.Portals)
            if (portal.Opening.Grown(DoorwayMargin).Contains(eye))
                LookInto(portal.Beyond, window);
            else if (
                Vector3.Dot(portal.Opening.Centre - eye, portal.Through) > 0
                && ScreenBounds.Of(portal.Opening, toClip).Within(window) is { IsEmpty: false } narrowed
            )
                LookInto(portal.Beyond, narrowed);
    }

    /// <summary>All of the camera's own zone goes to the renderer, which then need not redraw shadows as it turns.</summary>
    private bool Shows(Zone zone, Extent extent) =>
        zone == home || (zone.SeenIn is { } window && !ScreenBounds.Of(extent, toClip).Within(window).IsEmpty);

    private void DropUnseenFigures(List<MeshView> views)
    {
        var kept = 0;
        for (var i = 0; i < views.Count; i++)
            if (views[i].Skin is not { } skin || ShowsFigureAt(skin.Bones[0].Position + Vector3.Up / 2))
                views[kept++] = views[i];
        views.RemoveRange(kept, views.Count - kept);
    }

    private bool ShowsFigureAt(Vector3 point) => Shows(ZoneAt(point), new Extent(point, point).Grown(FigureReach));
}
