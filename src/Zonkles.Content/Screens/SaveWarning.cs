/*
 * Puts a warning strip on a canvas of its own and asks a supplied function on each tick whether to
 * show it. Build makes the whole object, which is kept when scenes change.
 */
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens;

/// <summary>A strip over every scene, for as long as the progress cannot be saved. The pointer passes through it.</summary>
public sealed class SaveWarning : Component, IAlwaysUpdate
{
    private const string Text = "Your progress cannot be saved: the disk is full or the data folder is read-only. Trying again...";

    public required Func<bool> IsSaveFailing { get; init; }

    public required SceneObject Strip { get; init; }

    public static SceneObject Build(Func<bool> isSaveFailing)
    {
        var strip = Make.Wash("Strip", UiRect.Top(0, 22), Palette.Cherry, Make.Text("Text", UiRect.Fill(12, 0, 12, 0), Text, 17)).Hidden();
        // Only the strip is switched off, not the canvas that carries this component. The largest
        // sort order lets no canvas rank higher.
        return new SceneObject("Save Warning")
            .With(new Canvas { IsSystem = true, SortOrder = int.MaxValue })
            .With(new SaveWarning { IsSaveFailing = isSaveFailing, Strip = strip })
            .WithChildren(strip);
    }

    public void OnTick() => Strip.Active = IsSaveFailing();

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
