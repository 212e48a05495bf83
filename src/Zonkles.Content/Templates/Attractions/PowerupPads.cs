/*
 * Builds the two power-up mats from one shared recipe, to which the public builders pass the panel
 * type, caption, model and colour. The root object holds the collider, the zone behaviour and the
 * greeting, while the emblem, mat, light and text are its children. Stepping in makes the emblem
 * jump in size and sounds the clip.
 */
using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Sounds;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Content.Templates.Attractions;

/// <summary>The mats that offer speed and a high jump. Nothing on them is solid.</summary>
public static class PowerupPads
{
    public const float Radius = 2;

    private const float EmblemHeight = 3.2f;

    public static SceneObject BuildSpeed() => Build(PowerupPanelType.Speed, "SPEED", OfferModels.Bolt, Palette.Orange);

    public static SceneObject BuildJump() => Build(PowerupPanelType.Jump, "JUMP", OfferModels.SpringArrow, Palette.Teal);

    private static SceneObject Build(PowerupPanelType type, string caption, Model model, Rgba color)
    {
        // Greeting remembers the emblem's scale at the moment it is called, so any scaling belongs
        // here, before it.
        var emblem = new SceneObject("Emblem").With(new Visual(model)).At(0, EmblemHeight, 0).With(new Floating(0.2f)).FacingCamera();
        return new SceneObject($"{type} zone")
            .With(Trimmings.ZoneOver(Radius), new PowerupZone { powerupPanelType = type })
            .Greeting(emblem, Effects.PowerUp)
            .WithChildren(
                emblem,
                Trimmings.Mat(Radius, color),
                Trimmings.Beam(Radius - 0.15f, 1.1f, color.Lighter(0.3f).WithAlpha(0.55f)),
                Trimmings.Twinkles(color.Lighter(0.4f), Radius - 0.4f, rate: 8),
                Trimmings.Caption(caption, 0.75f, color.Lighter(0.45f), 60).At(0, EmblemHeight + 1.65f, 0));
    }
}
