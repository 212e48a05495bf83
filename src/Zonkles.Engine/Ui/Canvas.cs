using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>
/// The root of a screen. It covers the window and is at least <see cref="DesignSize"/> units large, with room to spare along one axis
/// when the window has another shape. Parents are drawn before their children, and later children over earlier ones.
/// </summary>
public sealed class Canvas : ListedComponent<Canvas>
{
    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Window pixels to one unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.X / DesignSize.X, Screen.Y / DesignSize.Y));

    public static Vector2 Size => Screen / Scale;

    /// <summary>Higher lies in front.</summary>
    public int SortOrder { get; init; }

    /// <summary>A system canvas lies in front of all others, and alone takes input while the app is held.</summary>
    public bool IsSystem { get; init; }

    internal bool TakesInput => IsSystem || !App.Current.IsHeld;

    private static Vector2 Screen => App.Current.ScreenSize;

    /// <summary>Fills a list with the running canvases, from back to front.</summary>
    public static void ListInOrder(List<Canvas> canvases)
    {
        canvases.Clear();
        foreach (var canvas in All)
        {
            int index = canvases.Count;
            while (index > 0 && canvases[index - 1].LiesOver(canvas))
            {
                index--;
            }

            canvases.Insert(index, canvas);
        }
    }

    private bool LiesOver(Canvas other) => IsSystem == other.IsSystem ? SortOrder > other.SortOrder : IsSystem;
}
