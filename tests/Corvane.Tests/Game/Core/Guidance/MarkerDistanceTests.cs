/*
 * Checks that the distance beside the marker is written in the current language. It passes the
 * real content catalogue to the host, builds one marker with a target straight ahead, and then
 * changes Localisation.Language while that marker is running.
 */
using Corvane.Content;
using Corvane.Engine.Graphics;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Guidance;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Game.Core.Guidance;

public sealed class MarkerDistanceTests() : HostedTest(GameContent.Catalogue())
{
    [Fact]
    public void The_marker_writes_its_distance_in_the_players_language_and_follows_a_change_of_it()
    {
        var marker = new SceneObject(
            "Marker",
            UiBox.At(Anchor.Centre, default, new(40)),
            new Picture().As(out var picture),
            new SceneObject("Metres", new Label().As(out var label))
        );
        new SceneObject("Hud", new UiCanvas(), marker).Spawn();
        new SceneObject(
            "Eye",
            new Camera(),
            new MissionWaypoint
            {
                img = picture,
                meter = label,
                target = Spot(0, 0, 12.9f),
            }
        ).Spawn();
        var shown = new List<string>();
        // The same label is read after each change, so the marker has to pick up the new language
        // within two steps, without being built again.
        foreach (var language in (string[])[Localisation.English, "Chinese", "Arabic"])
        {
            Localisation.Language = language;
            Host.Step(2);
            shown.Add(label.Text);
        }
        // The distance of 12.9 is cut to 12 in each language; the unit and the spacing before it
        // differ.
        Assert.Equal(["12m", "12米", "12 م"], shown);
    }
}
