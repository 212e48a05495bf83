using Zonkles.Content.Catalog;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Scenes.Menu;

/// <summary>Zonkles that liven up the island.</summary>
internal static class Onlookers
{
    /// <summary>One that stands about and jumps for joy now and then.</summary>
    public static SceneObject Cheering(int type, float x, float z, float yaw) =>
        Zonkle(type, new Hop(0.3f, period: 2.3f + (type % 5 * 0.4f), lag: type * 0.37f)).At(x, 0, z, yaw);

    /// <summary>A ring of them that hops round the middle of the island.</summary>
    public static SceneObject Parade(float radius, params int[] types) => new SceneObject("Parade")
        .With(new KunaiRotation { ySpeed = 14 })
        .WithChildren(types.Select((type, place) =>
        {
            float heading = 360f * place / types.Length;
            var position = Vector3.Transform(Vector3.UnitZ * radius, Rotations.Yaw(heading));
            return Zonkle(type, new Hop(0.28f, period: 0.72f, lag: place * 0.24f)).At(position, heading + 55);
        }));

    private static SceneObject Zonkle(int type, Hop hop) => new SceneObject("Zonkle") { LocalScale = new Vector3(0.85f) }
        .With(new BlobShadow(0.55f))
        .WithChildren(Visual.Of("Body", Bestiary.Of(type).Model).With(hop));
}
