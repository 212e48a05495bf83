using Zonkles.Content.Catalog;
using Zonkles.Content.Models.World;
using Zonkles.Content.Templates.World;
using Zonkles.Engine.Graphics;

namespace Zonkles.Content;

/// <summary>
/// Makes ahead of need what would otherwise hold up the first frame of play. It touches no app, so any thread may run it.
/// </summary>
public static class Preparation
{
    public static void Run()
    {
        _ = Walkways.Mesh;
        foreach (var model in EnvTemplate.Buildings.SelectMany(PiecesOf).Concat(Bestiary.All.SelectMany(PiecesOf)))
        {
            model.Prepare();
        }
    }

    private static IEnumerable<Model> PiecesOf(BaseModels building) => [building.Shell, building.Room, building.Roof, building.UpperFloor];

    private static IEnumerable<Model> PiecesOf(Zonkle zonkle) =>
        zonkle.Figurine.Flappers.Concat(zonkle.Figurine.Feet).Select(piece => piece.Model).Append(zonkle.Figurine.Trunk);
}
