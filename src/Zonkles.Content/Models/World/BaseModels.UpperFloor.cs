/*
 * Sculpts two alternative tops for the same shell, which the constructor hands to separate models.
 * SculptRoof closes the ramp's slot and the gap in the room's back wall, while SculptUpperFloor
 * leaves both open and runs the ramp through them. Both take their measures from BasePlan, so a
 * change there moves them together with the walls. The smaller methods place turrets, flags and
 * bunting, each in a local frame that ends with its using scope.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Models.World.BasePlan;

namespace Zonkles.Content.Models.World;

// The roof of a base with one floor, and the ramp and terrace that take its place.
public sealed partial class BaseModels
{
    private const float Length = Front - Back;
    private const float Middle = (Front + Back) / 2;
    private const float TurretHeight = 2.9f;

    private static readonly Rgba[] PennantColors = [Palette.Lemon, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Pink];

    private void SculptRoof(Sculptor s)
    {
        const int Courses = 5;
        float pitch = float.RadiansToDegrees(MathF.Atan2(RoofRise, HalfWidth));
        // The slope is about 8.62 long; the extra 0.7 makes eaves beyond the wall, so each of the
        // five courses is about 1.86.
        float course = (new Vector2(HalfWidth, RoofRise).Length() + 0.7f) / Courses;
        s.Mirrored(() =>
        {
            // The origin is the ridge and +x runs down the slope, about 21.8 degrees below level.
            using var slope = s.At(new(0, Terrace + RoofRise, Middle), new(0, 0, -pitch));
            for (int i = 0; i < Courses; i++)
            {
                var tiles = i % 2 == 0 ? color : color.Lighter(0.16f);
                s.Box(
                    new((i + 0.5f) * course, 0.2f - (i * 0.035f), 0),
                    new(course + 0.1f, 0.42f, Length + 1.1f),
                    Paint.Glowing(tiles, 0.1f),
                    0.18f);
            }
        });
        s.Capsule(new(0, Terrace + RoofRise + 0.35f, Back - 0.4f), new(0, Terrace + RoofRise + 0.35f, Front + 0.4f), 0.36f, Palette.Cream);
        using (s.At(new(0, Terrace, Middle)))
        {
            s.Cutout([new(-HalfWidth, 0), new(HalfWidth, 0), new(0, RoofRise)], Length, Paint.Glowing(Pale, Plaster.Glow));
        }

        SculptFlag(s, new(0, Terrace + RoofRise + 0.5f, Front - 0.3f));
        // The first plug is the slot in the ceiling, so the order of Plugs matters here. The
        // wallpaper after it fills the 3.2 wide gap that SculptRoom leaves in the back wall.
        Block(s, Plugs[0], CeilingPaint);
        SculptWallpaper(s, new(0, 0, RoomBack), 0, RampHalfWidth * 2, 1);
    }

    private void SculptUpperFloor(Sculptor s)
    {
        var (light, dark) = (Paint.Glowing(Palette.Cream, 0.55f), Paint.Glowing(color.Lighter(0.6f), 0.55f));
        float floor = Terrace + Lift;
        s.Mirrored(() =>
        {
            Chequer(s, new(RampHalfWidth, floor, Back), new(HalfWidth, floor, Front), 3, 9, light, dark);
            SculptTurret(s, new(HalfWidth - 0.15f, Terrace, Front - 0.15f));
            SculptTurret(s, new(HalfWidth - 0.15f, Terrace, Back + 0.15f));
            SculptBunting(s, HalfWidth - 0.15f);
        });
        // Only the strips before and behind the slot are floored, or the ramp's opening would be
        // covered.
        Chequer(s, new(-RampHalfWidth, floor, SlotFront), new(RampHalfWidth, floor, Front), 1, 1, light, dark);
        Chequer(s, new(-RampHalfWidth, floor, Back), new(RampHalfWidth, floor, RampTop), 1, 1, light, dark);
        foreach (var rail in (Bounds[])[.. OuterRails, .. SlotRails])
        {
            Block(s, rail, Plaster);
            s.Box(
                rail.Center with { Y = rail.Max.Y },
                (rail.Size with { Y = 0.06f }) + new Vector3(0.14f),
                Paint.Glowing(color, 0.45f),
                0.08f);
        }

        SculptRamp(s);
    }

    private void SculptRamp(Sculptor s)
    {
        const int Treads = 12;
        // The pitch, about 28 degrees, lifts the -z end, so the treads climb from RampFoot to
        // RampTop.
        using (s.At(RampMiddle, new(RampPitch, 0, 0)))
        {
            Chequer(
                s,
                new(-RampHalfWidth, Lift, -RampLength / 2),
                new(RampHalfWidth, Lift, RampLength / 2),
                1,
                Treads,
                Paint.Glowing(Palette.Lemon.Lighter(0.25f), IndoorGlow),
                Paint.Glowing(Palette.Gold, IndoorGlow));
        }

        s.Mirrored(() =>
        {
            // The turn maps the outline's x to the building's z, so RampFoot and RampTop can be
            // used directly. The 0.03 tucks the kerb over the ramp's edge to hide the seam.
            using var side = s.At(new(RampHalfWidth + (Kerb / 2) - 0.03f, 0, 0), new(0, -90, 0));
            s.Cutout(
                [new(RampFoot, 0), new(RampFoot, 0.6f), new(RampTop, Terrace + 0.6f), new(RampTop, 0)],
                Kerb,
                new Paint(color, color.Lighter(0.25f), IndoorGlow));
        });
    }

    private void SculptTurret(Sculptor s, Vector3 foot)
    {
        using var placed = s.At(foot);
        s.Rod(Vector3.Zero, new(0, TurretHeight, 0), 0.62f, Plaster);
        s.Cone(new(0, TurretHeight, 0), new(0, TurretHeight + 1.9f, 0), 1.05f, Paint.Shaded(color, 0.2f));
        // The pole starts 0.3 below the cone's tip, so that it grows out of the roof.
        SculptFlag(s, new(0, TurretHeight + 1.6f, 0));
    }

    private static void SculptFlag(Sculptor s, Vector3 foot)
    {
        using var placed = s.At(foot);
        s.Rod(Vector3.Zero, new(0, 1.5f, 0), 0.05f, Palette.Snow);
        s.Cutout([new(0, 0.75f), new(1.3f, 1.1f), new(0, 1.5f)], 0.04f, Paint.Glowing(Palette.Lemon, 0.4f));
    }

    private static void SculptBunting(Sculptor s, float x)
    {
        const int Pennants = 15;
        const float HalfSpan = Length / Pennants / 2;
        // Coarse levels of detail, with a tolerance of 0.1 or more, get no bunting.
        for (int i = 0; i < Pennants && s.Tolerance < 0.1f; i++)
        {
            // Runs from about -0.93 to 0.93 and is 0 at the middle pennant. Its square lifts the
            // ends, so the string sags in the middle, and the tilt of up to 4 degrees follows that
            // curve.
            float along = ((i + 0.5f) / Pennants * 2) - 1;
            var hook = new Vector3(x, Terrace + TurretHeight - 0.35f + (along * along * 0.35f), Middle + (along * ((Length / 2) - 0.7f)));
            using var hung = s.At(hook, new(0, 90, along * -4));
            var cloth = Paint.Glowing(PennantColors[i % PennantColors.Length], 0.6f);
            // The cloth has no depth, so a second copy, turned half round, gives it a back.
            s.Around(2, _ =>
            {
                s.Cutout([new(-HalfSpan, 0), new(HalfSpan, 0), new(HalfSpan, 0.05f), new(-HalfSpan, 0.05f)], 0, Palette.Snow);
                s.Cutout([new(-0.36f, 0), new(0, -0.7f), new(0.36f, 0)], 0, cloth);
            });
        }
    }
}
