using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Creatures;
using Zonkles.Content.Templates;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Characters;

namespace Zonkles.Content.Scenes.Menu;

/// <summary>Zonkles that liven up the island.</summary>
internal static class Onlookers
{
    /// <summary>The type of the Zonkle that keeps the shop and leads the parade.</summary>
    public const int Mascot = 203;

    /// <summary>One that stands about and jumps for joy now and then.</summary>
    public static SceneObject Cheering(int type, float x, float z, float yaw) =>
        Zonkle(Body(type, walks: false).With(new Hop(0.3f, period: 3.1f + (type % 5 * 0.4f), lag: type * 0.37f))).At(x, 0, z, yaw);

    /// <summary>A ring of them that waddles round the middle of the island.</summary>
    public static SceneObject Parade(float radius, params int[] types) => new SceneObject("Parade")
        .With(new KunaiRotation { ySpeed = 14 })
        .WithChildren(types.Select((type, place) =>
        {
            float heading = 360f * place / types.Length;
            var position = Vector3.Transform(Vector3.UnitZ * radius, Rotations.Yaw(heading));
            return Zonkle(Body(type, walks: true)).At(position, heading + 55);
        }));

    private static SceneObject Zonkle(SceneObject body) =>
        new SceneObject("Zonkle").Scaled(0.85f).With(new BlobShadow(0.55f)).WithChildren(body);

    private static SceneObject Body(int type, bool walks)
    {
        var puppet = Puppet.Of(Bestiary.Of(type));
        puppet.Get<Animator>().SetFlag(AI_Info.MoveFlag, walks);
        return new SceneObject("Body").WithChildren(puppet);
    }
}
