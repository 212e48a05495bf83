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
        var label = new Label { Text = Text, Size = 17, Outline = Palette.Ink };
        var strip = new SceneObject("Strip") { Active = false }
            .With(UiRect.Top(0, 22), new Image { Tint = Palette.Cherry })
            .WithChildren(new SceneObject("Text").With(UiRect.Fill(12, 0, 12, 0), label));
        return new SceneObject("Save Warning")
            .With(new Canvas { IsSystem = true, SortOrder = int.MaxValue })
            .With(new SaveWarning { IsSaveFailing = isSaveFailing, Strip = strip })
            .WithChildren(strip);
    }

    public void OnTick() => Strip.Active = IsSaveFailing();

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
