/*
 * Turns models and boxes into scene objects for the world's templates, with extension methods that
 * can be chained. Day or night is read as each object is built, and its material or visibility is
 * set from that.
 */
using Zonkles.Content.Models.World;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates.World;

/// <summary>Small builders for the things of the world that never move.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Any value but 0 counts as night.
    /// </summary>
    public static bool IsNight => Data.DayNight != 0;

    public static SceneObject At(this SceneObject built, Site site) => built.At(site.Position, site.Heading);

    public static SceneObject Scenery(string name, Model model, Material? material = null) =>
        new SceneObject(name).With(new Visual(model) { CastsShadow = true, Material = material ?? Material.Default });

    public static SceneObject Ground(string name, Model model) =>
        Visual.Of(name, model, WorldLighting.Landscape(IsNight) with { ReceivesShadows = true });

    /// <summary>
    /// Calls add up, so one object can carry some boxes that stop the camera and others that do
    /// not.
    /// </summary>
    public static SceneObject WithSolids(this SceneObject built, IEnumerable<Bounds> boxes, bool blocksCamera = true) =>
        built.With([.. boxes.Select(box =>
            new BoxCollider(box.Size) { Center = box.Center, IsSolid = true, BlocksCamera = blocksCamera })]);

    /// <summary>Light on the ground, which shows by night only.</summary>
    public static SceneObject LightPool(Vector3 position, float radius, Rgba color)
    {
        // The given height is replaced by 0.06, just above the ground. By day the pool is built as
        // well, but inactive.
        var pool = Visual.Of("Light pool", Props.LightPool, new Material { Blend = Blend.Additive, Tint = color });
        (pool.LocalPosition, pool.LocalScale, pool.Active) = (position with { Y = 0.06f }, new Vector3(radius, 1, radius), IsNight);
        return pool;
    }
}
