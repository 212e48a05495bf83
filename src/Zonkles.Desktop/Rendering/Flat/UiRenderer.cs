/*
 * Walks the tree of objects under each canvas, parents before children, and turns their images and
 * labels into textured triangles in the shared batch. Each step of the walk derives a placement
 * (transform, box, clip, alpha) from its parent's and hands it down together with a greying
 * factor. The batch keeps a current plane and texture, so both are set before quads are added. One
 * flush at the end of the public Draw sends everything to the screen.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.Flat;

/// <summary>Draws the canvases.</summary>
internal sealed class UiRenderer(FlatBatch batch, Atlas atlas, PictureCache pictures)
{
    private const float DisabledGrey = 0.85f;
    /// <summary>
    /// In ems, since the caret is added while the plane is still that of the text.
    /// </summary>
    private const float CaretWidth = 0.08f;

    // Below this many square units, changing shaders costs more than a plain fill saves.
    private const float LeastPlainArea = 9000;

    private static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    private readonly List<Canvas> canvases = [];

    /// <summary>Whether an opaque screen hides the world.</summary>
    public static bool CoversWindow
    {
        get
        {
            foreach (var blocker in Blocker.All)
            {
                if (IsCover(blocker))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Draw()
    {
        Canvas.ListInOrder(canvases);
        GatherCanvases();
        // Clearing the atlas makes the texture coordinates already in the batch stale, so the
        // batch is emptied too and everything is gathered again. This happens once per call, even
        // if the second pass fills the atlas again.
        if (atlas.IsFull)
        {
            atlas.Clear();
            batch.Clear();
            GatherCanvases();
        }

        var screen = App.Current.ScreenSize;
        // Bottom is the screen height and top is 0, so y runs down from the upper left corner.
        batch.Flush(Matrix4x4.CreateOrthographicOffCenter(0, screen.X, screen.Y, 0, -1, 1));
    }

    private static bool IsCover(Blocker blocker) => blocker.IsOpaque && Placement.Of(blocker.Owner).Alpha >= 1;

    /// <summary>
    /// Null means no scissor, which also lets unclipped neighbours with the same texture share one
    /// draw call.
    /// </summary>
    private static Box? ClipOf(in Placement placed) => placed.Clip.Size == App.Current.ScreenSize ? null : placed.Clip;

    /// <summary>
    /// The smaller scale wins, which keeps the proportions: a 200 by 100 picture in a 100 by 100
    /// room becomes 100 by 50, centred.
    /// </summary>
    private static Box Fitted(Picture picture, Box room)
    {
        var scales = room.Size / picture.NativeSize;
        return Box.Around(room.Center, picture.NativeSize * MathF.Min(scales.X, scales.Y));
    }

    private void GatherCanvases()
    {
        foreach (var canvas in canvases)
        {
            Draw(canvas.Owner, Placement.Window, 0);
        }
    }

    private void Draw(SceneObject owner, in Placement parent, float grey)
    {
        var placed = parent.Enter(owner);
        if (placed.Alpha <= 0)
        {
            return;
        }

        if (owner.Find<Button>() is { } button)
        {
            // The swelling is applied about the middle of the box before the placement's own
            // transform. Children inherit both it and the grey, so an interactable button inside a
            // disabled one stays grey.
            placed = placed with { ToScreen = Matrix3x2.CreateScale(button.Swell, placed.Box.Center) * placed.ToScreen };
            grey = button.Interactable ? grey : DisabledGrey;
        }

        // What was gathered so far lies under an opaque cover and is dropped. This has to come
        // before the owner's own components are added, or they would be lost too.
        if (owner.Find<Blocker>() is { IsRunning: true } blocker && IsCover(blocker))
        {
            batch.Clear();
        }

        if (placed.IsVisible)
        {
            DrawComponents(owner, placed, grey);
        }

        for (int i = 0; i < owner.Children.Count; i++)
        {
            // Children are visited even where the owner itself is not visible. One with a canvas
            // of its own is left to the list of canvases.
            if (owner[i].Active && owner[i].Find<Canvas>() is null)
            {
                Draw(owner[i], placed, grey);
            }
        }
    }

    private void DrawComponents(SceneObject owner, in Placement placed, float grey)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            switch (owner.Components[i])
            {
                case Image { Enabled: true, Fill: > 0, Tint.A: > 0 } image when !placed.Box.IsEmpty:
                    DrawImage(image, placed, grey);
                    break;
                // An empty label is still drawn while it has a caret.
                case Label { Enabled: true } label when label.Text.Length > 0 || label.Caret is not null:
                    DrawLabel(label, placed, grey);
                    break;
            }
        }
    }

    /// <summary>
    /// The rows of the matrix are the images of the x and y axes, so the batch places a point just
    /// as the matrix would.
    /// </summary>
    private void SetPlane(in Matrix3x2 m) =>
        batch.Plane = (new Vector3(m.Translation, 0), new Vector3(m.M11, m.M12, 0), new Vector3(m.M21, m.M22, 0));

    private void DrawImage(Image image, in Placement placed, float grey)
    {
        var tint = image.Tint.WithAlpha(image.Tint.A * placed.Alpha);
        var box = image.Picture is null or Drawing { Border: > 0 } ? placed.Box : Fitted(image.Picture, placed.Box);
        SetPlane(placed.ToScreen);
        switch (image.Picture)
        {
            case ModelPicture portrait:
                batch.Use(pictures.Get(portrait, box.Size.Y * Canvas.Scale).Id, ClipOf(placed));
                DrawFilled(image, box, Whole, Ink.Of(tint, grey));
                break;
            case Drawing { Border: > 0 } plate:
                DrawStretched(plate, placed, image.Fill, tint, grey);
                break;
            case Drawing drawing:
                batch.UseAtlas(ClipOf(placed));
                DrawFilled(image, box, atlas.Find(drawing, box.Size.X * Canvas.Scale), Ink.Of(tint, grey));
                break;
            default:
                batch.UseNoTexture(ClipOf(placed));
                DrawFilled(image, box, Whole, Ink.Of(tint, grey));
                break;
        }
    }

    private void DrawFilled(Image image, Box box, Box uv, in Ink ink)
    {
        // Box and texture coordinates are cut at the same share, so a fill of 0.25 shows the left
        // quarter of the picture unsqueezed.
        var end = new Vector2(MathF.Min(1, image.Fill), 1);
        batch.AddQuad(box with { Max = box.At(end) }, uv with { Max = uv.At(end) }, ink);
    }

    // Nine patches. A box too small for the rim shrinks it, and a partly filled plate is a shorter one, so that it keeps both ends.
    private void DrawStretched(Drawing plate, in Placement placed, float fill, Rgba tint, float grey)
    {
        var box = placed.Box;
        // The extra 1 keeps the middle from vanishing: with a border of 20 and a shorter side of
        // 30.75, shrink is 0.75, the rims take 30 and 0.75 remains.
        float shrink = MathF.Min(1, MathF.Min(box.Size.X, box.Size.Y) / ((2 * plate.Border) + 1));
        var uv = atlas.Find(plate, plate.NativeSize.X * shrink * Canvas.Scale);
        float rim = plate.Border * shrink;
        // The right edge runs from two rims' width at no fill to the full box: with a rim of 10
        // and a box from 0 to 200, half full ends at 110.
        box = box with { Max = box.Max with { X = float.Lerp(box.Min.X + (2 * rim), box.Max.X, MathF.Min(1, fill)) } };
        var uvRim = uv.Size * plate.Border / plate.NativeSize;
        ReadOnlySpan<Vector2> stops = [box.Min, box.Min + new Vector2(rim), box.Max - new Vector2(rim), box.Max];
        ReadOnlySpan<Vector2> uvStops = [uv.Min, uv.Min + uvRim, uv.Max - uvRim, uv.Max];
        var middle = Patch(stops, 1, 1);
        // Null leaves the middle to the picture. A colour with no alpha leaves it undrawn, as the
        // loop below then skips patch 4 as well.
        var middleColor = middle.Size.X * middle.Size.Y > LeastPlainArea ? plate.MiddleColor : null;
        if (middleColor is { A: > 0 } color)
        {
            batch.UseNoTexture(ClipOf(placed));
            batch.AddQuad(middle, Whole, Ink.Of(color * tint, grey));
        }

        var ink = Ink.Of(tint, grey);
        batch.UseAtlas(ClipOf(placed));
        for (int i = 0; i < 9; i++)
        {
            if (i != 4 || middleColor is null)
            {
                batch.AddQuad(Patch(stops, i % 3, i / 3), Patch(uvStops, i % 3, i / 3), ink);
            }
        }

        static Box Patch(ReadOnlySpan<Vector2> stops, int column, int row) =>
            new(new Vector2(stops[column].X, stops[row].Y), new Vector2(stops[column + 1].X, stops[row + 1].Y));
    }

    private void DrawLabel(Label label, in Placement placed, float grey)
    {
        var room = placed.Box.Size / label.Size;
        var layout = TextLayout.Of(label, room, label.Wrap);
        // Applied from left to right: ems are scaled to the box's units, the origin moves to the
        // alignment point, where the layout expects it, and then all goes to the screen.
        var toScreen = Matrix3x2.CreateScale(label.Size * layout.Fit)
            * Matrix3x2.CreateTranslation(placed.Box.At(label.Alignment)) * placed.ToScreen;
        // The length of one em along x after all transforms, so glyph edges stay about a pixel
        // soft on a swollen button too.
        float pixelsPerEm = new Vector2(toScreen.M11, toScreen.M12).Length();
        var color = label.Color.WithAlpha(label.Color.A * placed.Alpha);
        SetPlane(toScreen);
        batch.UseAtlas(ClipOf(placed));
        // The outline fades faster than the letters: at a colour alpha of 0.5 it keeps a quarter
        // of its own.
        layout.Draw(batch, label.Alignment, pixelsPerEm, color, label.Outline.WithAlpha(label.Outline.A * color.A * color.A), grey);
        // Shown for the first 0.6 of each second.
        if (label.Caret is { } caret && Clock.RealNow % 1 < 0.6)
        {
            var middle = new Vector2(layout.CaretX(caret, label.Alignment), TextLayout.LineHeight * (0.5f - label.Alignment.Y));
            batch.UseNoTexture(ClipOf(placed));
            batch.AddQuad(Box.Around(middle, new Vector2(CaretWidth, 1)), Whole, Ink.Of(color));
        }
    }
}
