/*
 * Builds each catalogue item as a hidden object whose model follows a joint of the rig. NewItem
 * picks the joint by slot and adds the behaviour the item needs: Sway turns a hinge at a pace
 * taken from the wearer's speed, and Tuck shrinks what the item replaces for as long as it is
 * enabled.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Figures;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;

namespace Zonkles.Content.Templates.Figures;

/// <summary>Fits the items of the catalogue to a rig.</summary>
internal static class Wardrobe
{
    /// <summary>One hidden child for each item, in the catalogue's order.</summary>
    public static SceneObject NewItems(this Rig rig, Animator wearer) =>
        new SceneObject("Items").WithChildren(Goods.Items.Select(item => NewItem(item, rig, wearer)));

    private static SceneObject NewItem(ItemGood item, Rig rig, Animator wearer)
    {
        var worn = new SceneObject(item.Name).Hidden();
        var joint = rig[item.Slot is ItemSlot.Back or ItemSlot.Waist ? Joint.Chest : Joint.Skull];
        worn.Add(new PCItemInfo { pcItemID = item.Id, pcItemType = PCItemType.includeItem });
        if (item.Flourish is { } flourish)
        {
            // The offsets cancel while the hinge is at rest, so the model sits as if put straight
            // on the joint, yet turns about the pivot. With a pivot at height 1, a point at 1.2
            // lies 0.2 above the hinge.
            var hinge = joint.Attach(new SceneObject("Hinge").At(flourish.Pivot));
            var hinged = hinge.Attach(new SceneObject(item.Name).At(-flourish.Pivot));
            // An item without separate pieces fails the pattern and moves as a whole.
            VisualPart[] parts = flourish.Pieces is var (still, moving)
                ? [new(joint, still), new(hinged, moving)]
                : [new(hinged, item.Model)];
            worn.With(new Visual(parts), new Sway(flourish, hinge, wearer));
        }
        else if (item.Slot != ItemSlot.Nothing)
        {
            worn.Add(new Visual([new VisualPart(joint, item.Model)]));
        }

        return item.Slot switch
        {
            ItemSlot.Hat => worn.With(new Tuck(rig[Joint.Crest])),
            ItemSlot.Back => worn.With(new Tuck(rig[Joint.Back])),
            _ => worn,
        };
    }

    /// <summary>Shrinks a character's own tufts or rucksack out of sight while an item takes their place.</summary>
    private sealed class Tuck(SceneObject joint) : Component
    {
        private const float TuckedScale = 0.05f;

        protected override void OnEnable() => joint.LocalScale = new Vector3(TuckedScale);

        /// <summary>
        /// Restores full size whatever the scale was before, so when two items share a joint, the
        /// old one must be disabled before the new one is enabled.
        /// </summary>
        protected override void OnDisable() => joint.LocalScale = Vector3.One;
    }

    /// <summary>Plays an item's flourish.</summary>
    private sealed class Sway(Flourish flourish, SceneObject hinge, Animator wearer) : Component, IAnimationUpdate
    {
        private const float RestingRate = 0.5f;
        private const float RunningRate = 2;

        private float cycles;

        public void OnAnimate()
        {
            float effort = MathF.Min(1, wearer.GetNumber(Gaits.Speed) / ThirdPersonController.RunSpeed);
            // Adds up small steps, so a change of speed alters the pace without a jump in the
            // cycle. At half the run speed the rate is 1.25 cycles a second.
            cycles = (cycles + (float.Lerp(RestingRate, RunningRate, effort) * Clock.Delta)) % 1;
            (hinge.LocalRotation, hinge.LocalScale) = flourish.Pose(cycles, effort);
        }
    }
}
