/*
 * Lays out the catalogue's pictures as captioned contact sheets in the album it is given, without
 * starting a game of its own.
 */
using Zonkles.Content.Catalog;
using Zonkles.Engine.Graphics;

namespace Zonkles.Playtest.Tour;

/// <summary>Contact sheets of everything that there is to collect, to be and to meet.</summary>
internal static class SheetsChapter
{
    private const int Columns = 8;
    private const int ZonklesPerSheet = Columns * 4;

    public static void Play(Album album)
    {
        foreach (var zonkles in Bestiary.All.Chunk(ZonklesPerSheet))
        {
            album.Sheet("zonkles", zonkles.Select(zonkle => ($"{zonkle.Name} ({zonkle.Rarity})", zonkle.Picture)), Columns);
        }

        var rivals = Rival.All.Select(rival => (rival.Name, new ModelPicture(rival.Figure.Whole) { NativeSize = new(Goods.IconSize) }));
        // The column count is the number of characters, so they fill the first row and the rivals
        // appended after them begin on the next: with 6 characters, the first rival is the seventh
        // cell.
        album.Sheet("heroes-and-rivals", Goods.Characters.Select(good => (good.Name, good.Picture)).Concat(rivals), Goods.Characters.Count);
        album.Sheet("weapons", Goods.Weapons.Select(good => (good.Name, good.Picture)), Columns);
        album.Sheet("items", Goods.Items.Select(good => (good.Name, good.Picture)), Columns);
    }
}
