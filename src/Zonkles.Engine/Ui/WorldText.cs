using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>A text in the world, centred on its object and scaled with it. Walls hide it, and it fades with distance.</summary>
public sealed class WorldText : TextView
{
    public static Roster<WorldText> All => Roster<WorldText>.Current;

    /// <summary>The height of one line in metres.</summary>
    public float Height { get; set; } = 0.35f;

    /// <summary>A text that would be wider, in metres, shrinks to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The colour around the letters; clear for none.</summary>
    public Rgba Outline { get; set; } = new(0.12f, 0.09f, 0.24f);

    /// <summary>Whether it turns to the camera. Otherwise it lies on a sign, and is read by whoever looks at the object's front.</summary>
    public bool Billboard { get; set; } = true;

    /// <summary>The distance from the camera at which it begins to fade.</summary>
    public float FadeStart { get; set; } = 22;

    /// <summary>The distance from the camera at which it is gone.</summary>
    public float FadeEnd { get; set; } = 28;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
