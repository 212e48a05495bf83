using Zonkles.Engine.Graphics;
using static Zonkles.Content.Models.World.BasePlan;

namespace Zonkles.Content.Models.World;

// The walls, the shop front and the room.
public sealed partial class BaseModels
{
    /// <summary>What meets a door's pillar ends inside it, or it would show through the rounded edge.</summary>
    private const float InPillar = DoorHalfWidth + 0.28f;

    private void SculptShell(Sculptor s)
    {
        s.Mirrored(() =>
        {
            Block(s, new(Inside, 0, RoomBack), new(HalfWidth, Ceiling, Front), Plaster);
            Block(s, new(RampHalfWidth, 0, Back), new(HalfWidth, Ceiling, RoomBack), Plaster);
            Block(s, new(Inside + 0.2f, 0, Back), new(HalfWidth + 0.1f, Sill, Front), color.Darker(0.08f));
            Block(s, new(Inside + 0.2f, Ceiling - 0.25f, Back), new(HalfWidth + 0.22f, Terrace + 0.05f, Front), color, 0.12f);
            SculptShopFront(s);
            SculptInsideOfBlock(s);
            foreach (float z in (float[])[2.2f, -3.7f, -9.6f])
            {
                using var onWall = s.At(new(HalfWidth, 2.55f, z), new(0, 0, -90));
                s.Disc(new(0, 0.04f, 0), 0.9f, new Paint(Palette.Sky, Palette.Ice, Glow: 0.9f));
                s.Lathe([new(1.12f, 0), new(1.04f, 0.14f), new(0.84f, 0.05f)], color);
            }

            foreach (float z in (float[])[Front - 0.15f, Back + 0.15f])
            {
                s.Rod(new(HalfWidth - 0.15f, 0, z), new(HalfWidth - 0.15f, Terrace, z), 0.5f, Paint.Shaded(color, 0.15f));
            }
        });
        Block(s, new(-RampHalfWidth, 0, Back), new(RampHalfWidth, Ceiling, RampTop), Plaster);
        // A camera may stand inside the building behind the room, which is drawn from outside alone, and sees this floor in place of
        // the grass.
        s.Tile(new(0, Lift, (Back + RoomBack) / 2), new(HalfWidth * 2, RoomBack - Back), Paint.Glowing(color.Lighter(0.6f), IndoorGlow));
        Block(s, new(-InPillar, DoorHeight, Front - Wall), new(InPillar, Ceiling, Front), Plaster);
        Block(s, new(-HalfWidth, Ceiling - 0.25f, Front - 0.2f), new(HalfWidth, Terrace + 0.05f, Front + 0.22f), color, 0.12f);
        foreach (var slab in Slabs)
        {
            Block(s, slab, CeilingPaint);
        }

        s.Box(SignCenter - new Vector3(0, 0, 0.4f), new(SignSize + new Vector2(0.55f), 0.6f), Paint.Shaded(Palette.Cream, 0.6f), 0.3f);
        s.Box(SignCenter - new Vector3(0, 0, 0.15f), new(SignSize, 0.24f), Paint.Glowing(color.Darker(0.55f), 0.8f), 0.12f);
    }

    // The block behind the room is drawn from outside, and a camera inside it sees through its faces. Its outer side and back are
    // lined within, so that from there the view shows the building's own walls rather than the ground outside.
    private void SculptInsideOfBlock(Sculptor s)
    {
        using (s.At(new(HalfWidth - Wall, Ceiling / 2, (Back + Wall + RoomBack) / 2), new(0, 0, 90)))
        {
            s.Tile(Vector3.Zero, new(Ceiling, RoomBack - Back - Wall), Plaster);
        }

        using (s.At(new((RampHalfWidth + HalfWidth - Wall) / 2, Ceiling / 2, Back + Wall), new(90, 0, 0)))
        {
            s.Tile(Vector3.Zero, new(HalfWidth - Wall - RampHalfWidth, Ceiling), Plaster);
        }
    }

    // One half of it: an open window under a striped awning, and a pillar beside the door.
    private void SculptShopFront(Sculptor s)
    {
        const int Stripes = 6;
        const float StripeWidth = (Inside - DoorHalfWidth - 0.6f) / Stripes;
        Block(s, new(InPillar, 0, Front - Wall), new(Inside, Sill, Front + 0.1f), Paint.Glowing(color.Darker(0.08f), 0.3f));
        Block(s, new(InPillar, Sill, Front - Wall - 0.08f), new(Inside, Sill + 0.14f, Front + 0.2f), Paint.Glowing(Palette.Snow, 0.4f));
        Block(s, new(InPillar, Lintel, Front - Wall), new(Inside, Ceiling, Front), Plaster);
        Block(
            s,
            new(DoorHalfWidth - 0.05f, 0, Front - Wall - 0.1f),
            new(DoorHalfWidth + 0.6f, Ceiling, Front + 0.25f),
            Paint.Shaded(color, 0.4f),
            0.16f);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            var paint = Paint.Glowing(stripe % 2 == 0 ? color : Palette.Snow, 0.35f);
            using var sloping = s.At(new(DoorHalfWidth + 0.6f + ((stripe + 0.5f) * StripeWidth), Ceiling - 0.3f, Front), new(-58, 0, 0));
            s.Cutout(
                [
                    new(-StripeWidth / 2, 0), new(-StripeWidth / 2, -1.2f), new(-0.2f, -1.45f),
                    new(0.2f, -1.45f), new(StripeWidth / 2, -1.2f), new(StripeWidth / 2, 0),
                ],
                0.06f,
                paint);
        }
    }

    private void SculptRoom(Sculptor s)
    {
        var (light, dark) = (Paint.Glowing(Palette.Cream, IndoorGlow), Paint.Glowing(color.Lighter(0.6f), IndoorGlow));
        Chequer(s, new(-HalfWidth, Lift, RoomBack), new(HalfWidth, Lift, Front), 8, 6, light, dark);
        s.Mirrored(() =>
        {
            SculptWallpaper(s, new(Inside, 0, (Front - Wall + RoomBack) / 2), -90, Front - Wall - RoomBack, 4);
            SculptWallpaper(s, new((Inside + RampHalfWidth) / 2, 0, RoomBack), 0, Inside - RampHalfWidth, 2);
            foreach (float z in (float[])[2.9f, -2.9f])
            {
                using var downward = s.At(new(4.2f, Ceiling, z), new(180, 0, 0));
                s.Dome(Vector3.Zero, new(0.7f, 0.22f, 0.7f), Paint.Glowing(Palette.Lemon.Lighter(0.7f)));
            }
        });
    }

    /// <summary>A wall seen from inside: a coloured dado, and an arch for each bay.</summary>
    private void SculptWallpaper(Sculptor s, Vector3 foot, float heading, float width, int bays)
    {
        using var wall = s.At(foot, new(0, heading, 0));
        for (int bay = 0; bay < bays && s.Tolerance < 0.1f; bay++)
        {
            float x = width * (((bay + 0.5f) / bays) - 0.5f);
            using (s.At(new(x, 0, 0.05f)))
            {
                var arch = Polygon.Regular(s.Tolerance < 0.05f ? 32 : 16, 1.05f).Where(p => p.Y >= -0.01f).OrderByDescending(p => p.X);
                s.Cutout(
                    [new(1.05f, 1), .. arch.Select(p => p + new Vector2(0, 2.7f)), new(-1.05f, 1)],
                    0,
                    new Paint(color.Lighter(0.35f), color.Lighter(0.6f), IndoorGlow));
            }
        }

        // Backless, for a camera may stand behind the room's back wall, which it sees through.
        s.Box(new(0, 0.5f, 0.05f), new(width, 1, 0.1f), Paint.Glowing(color, IndoorGlow), against: -Vector3.UnitZ);
        s.Box(new(0, 1.04f, 0.08f), new(width, 0.12f, 0.16f), Paint.Glowing(Palette.Snow, IndoorGlow), against: -Vector3.UnitZ);
        using var paper = s.At(new(0, Ceiling / 2, 0.02f), new(90, 0, 0));
        s.Tile(Vector3.Zero, new(width, Ceiling), new Paint(Pale, Palette.Cream, IndoorGlow));
    }
}
