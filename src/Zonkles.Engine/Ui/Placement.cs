using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Where an object of a canvas ends up and what it inherits. Drawing and the pointer both work from it.</summary>
/// <param name="Box">Its rectangle in units, before any scaling or turning.</param>
/// <param name="ToScreen">From those units to window pixels.</param>
/// <param name="Clip">The window pixels outside which nothing of it shows.</param>
public readonly record struct Placement(Box Box, Matrix3x2 ToScreen, Box Clip, float Alpha, bool Interactable)
{
    /// <summary>The whole window, which is what every canvas lies in.</summary>
    public static Placement Window => new(
        new Box(Vector2.Zero, Canvas.Size), Matrix3x2.CreateScale(Canvas.Scale), new Box(Vector2.Zero, App.Current.ScreenSize), 1, true);

    /// <summary>The window pixels it covers, clipped or not.</summary>
    public Box ScreenBox => Box.Transformed(ToScreen);

    public bool IsVisible => Alpha > 0 && ScreenBox.Overlaps(Clip);

    public static Placement Of(SceneObject target) =>
        (target.Parent is { } parent && target.Find<Canvas>() is null ? Of(parent) : Window).Enter(target);

    /// <summary>The placement of a child of the object that this one belongs to.</summary>
    public Placement Enter(SceneObject child)
    {
        UiRect? rect = null;
        bool clips = false;
        var placed = this;
        for (int i = 0; i < child.Components.Count; i++)
        {
            switch (child.Components[i])
            {
                case UiRect found:
                    rect = found;
                    break;
                case UiGroup { Enabled: true } group:
                    placed = placed with { Alpha = Alpha * group.Alpha, Interactable = Interactable && group.Interactable };
                    break;
                case ScrollView:
                    clips = true;
                    break;
            }
        }

        placed = placed with { Box = (rect?.Within(Box) ?? Box).Shifted(child.LocalPosition.AsVector2()) };
        if (child.LocalScale != Vector3.One || !child.LocalRotation.IsIdentity)
        {
            float anticlockwise = 2 * MathF.Atan2(child.LocalRotation.Z, child.LocalRotation.W);
            var pivot = placed.Box.At(rect?.Pivot ?? Anchor.Center);
            var pose = Matrix3x2.CreateScale(child.LocalScale.AsVector2(), pivot) * Matrix3x2.CreateRotation(-anticlockwise, pivot);
            placed = placed with { ToScreen = pose * ToScreen };
        }

        return clips ? placed with { Clip = Clip.Intersect(placed.ScreenBox) } : placed;
    }

    /// <summary>A window pixel in the units of <see cref="Box"/>; nowhere, if the object is scaled to nothing.</summary>
    public Vector2 ToUnits(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.NaN;

    public bool Covers(Vector2 pixel) => Clip.Contains(pixel) && Box.Contains(ToUnits(pixel));
}
