/*
 * Builds the scene objects through which a character is seen. Of creates the joints in the order
 * that PuppetMotions numbers them, hangs models on them and hands the same array to the animator,
 * whose poses find a joint by its index alone. Aura separately gathers a rarity's light, charms
 * and shimmer, and leaves it to the caller to attach the result.
 */
using Zonkles.Content.Catalog;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Models.Creatures;

/// <summary>A character as something to look at, with no rules attached.</summary>
public static class Puppet
{
    private const float Reach = 2.8f;

    private const float TempoSpread = 0.15f;
    private const float AuraLift = 0.07f;
    private const float AuraDegreesPerSecond = 50;

    /// <summary>The jointed figure at its size in the world, with its <see cref="Animator"/>. It rests until told to move.</summary>
    public static SceneObject Of(Zonkle zonkle)
    {
        var figurine = zonkle.Figurine;
        var joints = new SceneObject[PuppetMotions.JointCount];
        var trunk = joints[PuppetMotions.Trunk] = new SceneObject("Trunk");
        var figure = new SceneObject("Figure").Scaled(Flair.Of(zonkle.Rarity).SizeOf(zonkle.Look)).WithChildren(trunk);
        List<VisualPart> parts = [new(trunk, figurine.Trunk)];
        AddPair(PuppetMotions.LeftFlapper, "Flapper", trunk, figurine.Flappers);
        // Feet hang from the figure and flappers from the trunk, so a trunk pose carries the
        // flappers along but leaves the feet where they are.
        AddPair(PuppetMotions.LeftFoot, "Foot", figure, figurine.Feet);

        // This comes after both AddPair calls because the joint slots are null until those have
        // filled them.
        var animator = new Animator(joints, PuppetMotions.For(zonkle.Look.Body.Legs));
        // The factor falls between 0.85 and 1.15, and every loop reads it back through its Pace.
        animator.SetNumber(PuppetMotions.Tempo, 1 + Dice.Looks.Float(-TempoSpread, TempoSpread));
        return figure.With(new Visual(parts) { Reach = Reach }, animator);

        // The right joint takes the slot after the left. The pieces must come left first and
        // number two at most: a third flapper would index the left foot's slot.
        void AddPair(int left, string name, SceneObject parent, Piece[] pieces)
        {
            (joints[left], joints[left + 1]) = (parent.Attach(new($"Left {name}")), parent.Attach(new($"Right {name}")));
            foreach (var (side, piece) in pieces.Index())
            {
                joints[left + side].LocalPosition = piece.Pivot;
                parts.Add(new VisualPart(joints[left + side], piece.Model));
            }
        }
    }

    /// <summary>The signs of a rarity class that stay with a character for life.</summary>
    public static SceneObject Aura(Flair flair)
    {
        // A rarity with none of the three signs still gets an empty object, not null.
        var aura = new SceneObject("Aura").At(0, AuraLift, 0);
        if (flair.Aura is { } light)
        {
            aura.Add(new Visual(light) { Material = new Material { Blend = Blend.Transparent } });
        }

        if (flair.Charms is { } charms)
        {
            aura.With(new Visual(charms), new RotateAnyObject { speed = AuraDegreesPerSecond, yy = true, forword = true });
        }

        if (flair.Shimmer is { } shimmer)
        {
            aura.Attach(ParticleEffect.Of("Shimmer", shimmer).At(0, 0.7f, 0));
        }

        return aura;
    }
}
