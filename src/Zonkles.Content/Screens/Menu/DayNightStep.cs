using Zonkles.Content.Models.Menu;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Kit.Make;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The last step: the time of day, and the button that starts the game.</summary>
internal sealed class DayNightStep
{
    private readonly List<SceneObject> outlines = [];

    public DayNightStep() => Panel = Step(
        "DayNightStep",
        3,
        "DAY OR NIGHT?",
        Grid(
            "Modes",
            2,
            new Vector2(306, 388),
            22,
            [
                Option("Day", Palette.Sky, Postcards.Day, "Sunshine and blue skies"),
                Option("Night", Palette.Navy, Postcards.Night, "Starlight and lanterns"),
            ]),
        () => Controller.OnModeBackButton(),
        Onward("PLAY", Icons.Play, () => Controller.OnModePlayButton()).With(new Throb { Amount = 0.02f }));

    public SceneObject Panel { get; }

    public IReadOnlyList<SceneObject> Outlines => outlines;

    private SceneObject Option(string name, Rgba color, Picture postcard, string blurb)
    {
        int mode = outlines.Count;
        outlines.Add(
            Picture("Outline", UiRect.Fill(-8), Theme.Frame(Palette.Gold), TickBadge(UiRect.At(Anchor.TopRight, 10, -10, 58, 58))));
        return Button(
            name,
            new UiRect(),
            Theme.Sheet(color),
            () => Controller.OnModeSelectButton(mode),
            Key.None,
            Picture("Postcard", UiRect.Fill(14, 14, 14, 100), postcard),
            Text("Name", UiRect.Bottom(48, 52), name.ToUpperInvariant(), 46),
            Text("Blurb", UiRect.Bottom(20, 28, 14), blurb, 20, Palette.Cream),
            outlines[mode]);
    }
}
