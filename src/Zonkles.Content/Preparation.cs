using Zonkles.Content.Catalog;
using Zonkles.Content.Templates.World;

namespace Zonkles.Content;

/// <summary>
/// Makes ahead of need what would otherwise hold up the first frame of play. It touches no app, so any thread may run it.
/// </summary>
public static class Preparation
{
    public static void Run()
    {
        _ = Walkways.Mesh;
        foreach (var figurine in Bestiary.All.Select(zonkle => zonkle.Figurine))
        {
            foreach (var model in figurine.Flappers.Concat(figurine.Feet).Select(piece => piece.Model).Append(figurine.Trunk))
            {
                model.Prepare();
            }
        }
    }
}
