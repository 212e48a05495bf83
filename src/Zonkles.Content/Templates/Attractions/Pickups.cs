/*
 * Assembles the scene objects for goods that are offered for an ad. BuildWeapon and BuildCharacter
 * look up a model and a name by index, set the model in motion and pass it to Build, which adds
 * the pedestal, mat, captions, zone and ad icon. One Play_Audio relay joins the parts: it sits on
 * the icon, refers to the Triggers that the outer object carries, and is called by Filler when the
 * ring is full.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Sounds;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.Attractions;

/// <summary>A weapon or a player character on a pedestal. Standing on its mat fills a ring, and the full ring asks for an ad.</summary>
public static class Pickups
{
    public const float MatRadius = 1.9f;

    private const float FillSeconds = 2;
    private const int Beads = 16;
    private const float BadgeHeight = 4.1f;

    public static readonly Bounds Footprint = new(new(-0.55f, 0, -0.55f), new(0.55f, 2.6f, 0.55f));

    public static SceneObject BuildWeapon(int index)
    {
        var weapon = Visual.Of("Weapon", Goods.Weapons[index].Model).At(-0.3f, 0, 0).Scaled(1.5f);
        weapon.Turn(new Vector3(0, 0, -24));
        var display = new SceneObject("Display").WithChildren(weapon).Hovering(OfferModels.PedestalHeight + 0.45f);
        return Build(TriggerType.EnvWeapon_Trigger, Collection.Weapons, index, Goods.Weapons[index].Name, display, Palette.Coral);
    }

    public static SceneObject BuildCharacter(int index)
    {
        // Hops 0.1 above the pedestal about once a second, while turning up to 30 degrees to
        // either side.
        var display = Visual.Of("Display", Goods.Characters[index].Model).With(new Clockwork(static (self, seconds) =>
            self.At(0, OfferModels.PedestalHeight + (0.1f * MathF.Abs(MathF.Sin(seconds * 3))), 0, 30 * MathF.Sin(seconds * 1.5f))));
        return Build(TriggerType.PlayerByAd_Trigger, Collection.Characters, index, Goods.Characters[index].Name, display, Palette.Lilac);
    }

    private static SceneObject Build(TriggerType role, Collection goods, int index, string name, SceneObject display, Rgba color)
    {
        var relay = new Play_Audio();
        var count = Trimmings.Caption("", 0.42f, Palette.Snow, readableFrom: 20).At(1.25f, 0, 0);
        var badge = Visual.Of("Badge", OfferModels.AdBadge).WithChildren(count);
        // The lock is read again at each tick, so the badge goes once the goods are unlocked, by
        // whatever route.
        var icon = new SceneObject("Ad icon")
            .At(0, BadgeHeight, 0)
            .FacingCamera()
            .With(new Clockwork((_, _) => badge.Active = goods.IsLocked(index)))
            .WithChildren(badge, Filler(relay));
        // Must be set before the outer object is built, as relay.trigger is attached to it there.
        // Filler got the relay earlier, but uses it only from its clockwork.
        relay.trigger = new Triggers
        {
            triggerType = role,
            triggerNum = index,
            envWeapon_Ads_Icon = icon,
            envWeapon_Ads_Count_Text = count.Get<TextView>(),
        };
        // The zone reaches 0.2 beyond the drawn mat, to a radius of 2.1.
        return new SceneObject($"Pickup {name}")
            .With(Trimmings.ZoneOver(MatRadius + 0.2f), relay.trigger)
            .Greeting(display, Effects.Placed)
            .WithChildren(
                icon.With(relay),
                display,
                Trimmings.Mat(MatRadius, color),
                Trimmings.Twinkles(color, 1.3f),
                Trimmings.Caption(name, 0.42f, Palette.Snow, readableFrom: 20).At(0, BadgeHeight - 1.05f, 0),
                Visual.Of("Pedestal", OfferModels.Pedestal)
                    .With(new CapsuleCollider(0.55f, 3.6f) { Center = new(0, 1, 0), IsSolid = true, BlocksCamera = false }));
    }

    private static SceneObject Filler(Play_Audio relay) => Visual.Of("Filler", OfferModels.BeadTrack)
        .Hidden()
        .WithChildren(Enumerable.Range(0, Beads).Select(bead => Visual.Of("Bead", OfferModels.Bead)
            .At(Vector3.Transform(new Vector3(0, OfferModels.BadgeRadius + 0.18f, 0), Rotations.FromEuler(0, 0, -360f * bead / Beads)))))
        .With(new Clockwork((self, seconds) =>
        {
            for (int bead = 0; bead < Beads; bead++)
            {
                // Beads are found by child index, so they must stay the first children. They grow
                // in turn, 0.125 seconds apart: bead 8 stays at 0.35 until about 1.04 seconds and
                // reaches 1.25 at about 1.16.
                self[bead].LocalScale = new Vector3(Math.Clamp((seconds / FillSeconds * Beads) - bead, 0.35f, 1.25f));
            }

            if (seconds >= FillSeconds)
            {
                // The ring is switched off as it completes, since a further tick past the limit
                // would call the relay again.
                self.Active = false;
                relay.GiveWeapon();
            }
        }));
}
