/*
 * Advances one hue by game time and writes its colour to the target that OnEnable looked up for
 * the chosen type. The other target stays null, so its null-conditional write in OnFrame does
 * nothing.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Core.Behaviours;

public enum ColorType
{
    Text,
    Material,
}

/// <summary>Takes the object's text, or the glow of its material, round the colour wheel.</summary>
public sealed class RainbowColor : Component, IFrameUpdate
{
    private const float GlowStrength = 0.6f;

    private TextView? textMesh;
    private Visual? matInstance;
    private float hue;

    /// <summary>Hue cycles per second.</summary>
    public float Speed { get; set; } = 1;

    public ColorType type { get; init; }

    public void OnFrame()
    {
        hue += Clock.Delta * Speed;
        if (hue > 1)
        {
            // Subtracting keeps the overshoot, so the cycle does not hitch: 0.98 plus 0.05 becomes
            // 0.03, not 0.
            hue -= 1;
        }

        var color = Rgba.FromHsv(hue, 1, 1);
        textMesh?.Color = color;
        Glow(color);
    }

    protected override void OnEnable()
    {
        if (type == ColorType.Text)
        {
            textMesh = Owner.Find<TextView>();
            return;
        }

        matInstance = Owner.Find<Visual>();
        if (matInstance is null)
        {
            // A missing visual is only logged; Glow then skips its write.
            Log.Info("No Mat found");
        }

        Glow(Rgba.White);
    }

    /// <summary>
    /// Replaces the material with a copy that differs only in emission, keeping its tint and
    /// texture.
    /// </summary>
    private void Glow(Rgba color) => matInstance?.Material = matInstance.Material with { Emission = color * GlowStrength };
}
