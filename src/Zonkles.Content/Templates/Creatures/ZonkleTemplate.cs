/*
 * Turns a catalogue entry into a playable character: a root with its info, trigger, agent,
 * collider and shadow, over children for label, figure, aura and trail. The info object is the
 * shared state, since the label reads it in every frame and it refers to the figure's highlight
 * and animator. A lucky box also carries a factory for the object that shows its possible prizes.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Creatures;
using Zonkles.Content.Sounds;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.Creatures;

/// <summary>Builds a collectible character as it takes part in play.</summary>
public static class ZonkleTemplate
{
    /// <summary>
    /// Wide enough to keep the purchase button while walking beside a character on the ramp, over most of the belt's width, and
    /// narrow enough not to touch the zone on the next spot.
    /// </summary>
    private const float ZoneRadius = 1.4f;
    /// <summary>
    /// Height of the sphere's centre, not its extent: with a radius of 1.4 the zone spans from -0.5
    /// to 2.3.
    /// </summary>
    private const float ZoneHeight = 0.9f;
    private const float ShadowRadius = 0.8f;
    private const float HomewardSpeed = 5;

    public static SceneObject Build(Zonkle zonkle)
    {
        var flair = Flair.Of(zonkle.Rarity);
        var figure = Puppet.Of(zonkle);
        var trail = ParticleEffect.Of("Trail", flair.Trail).At(0, 0.35f, 0);
        // Made after the figure and trail it refers to, and before the label, which needs it. The
        // lucky box factory builds its prizes when called, not here, and stays null for other
        // characters.
        var info = new AI_Info
        {
            aiName = zonkle.Name,
            price = zonkle.Price,
            earningPerSec = zonkle.Earning,
            category = zonkle.Rarity,
            luckyBox = zonkle.IsLuckyBox,
            luckyBoxPrefab = zonkle.IsLuckyBox ? () => Randomizer(zonkle) : null,
            audioClip = Voices.Of(zonkle.Type),
            outline = figure.Add(new Highlight { Enabled = false }),
            animator = figure.Get<Animator>(),
            particles = trail,
        };
        return new SceneObject(zonkle.Name)
            .WithChildren(NameTag.Above(zonkle, info), figure, Puppet.Aura(flair), trail)
            .With(
                info,
                new Triggers { triggerType = TriggerType.AI_Trigger, triggerNum = zonkle.Type },
                new NavAgent { Speed = HomewardSpeed },
                new SphereCollider(ZoneRadius) { Center = new(0, ZoneHeight, 0) },
                new BlobShadow(ShadowRadius))
            .With(ZonkleFeedback.Reactions(figure, flair));
    }

    private static SceneObject Randomizer(Zonkle box)
    {
        // Stored as a list because the same instances must be both children of the scene object
        // and the trigger's characters; running the query twice would make separate figures.
        List<SceneObject> candidates = [.. Bestiary.PrizesOf(box).Select(Candidate)];
        return new SceneObject("Randomizer")
            .WithChildren([.. candidates, ZonkleFeedback.Fountain(), Puppet.Aura(Flair.Of(box.Rarity))])
            .With(new Triggers { triggerType = TriggerType.Randomizer_Trigger, randomCharacters = candidates });
    }

    /// <summary>
    /// A bare, hidden figure whose trigger number tells its type; it has no info, label, agent or
    /// collider of its own.
    /// </summary>
    private static SceneObject Candidate(Zonkle zonkle) => new SceneObject(zonkle.Name).Hidden()
        .WithChildren(Puppet.Of(zonkle))
        .With(new Triggers { triggerType = TriggerType.AI_Trigger, triggerNum = zonkle.Type });
}
