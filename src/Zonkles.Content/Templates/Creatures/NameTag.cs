using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Creatures;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Characters;

namespace Zonkles.Content.Templates.Creatures;

/// <summary>
/// The label over a character. On the ramp it reads from afar. Once the character has an owner it stands in a crowd, so the label
/// shrinks and shows only to someone near. While it is carried the label is gone, or it would hang where the carrier is looking.
/// </summary>
internal sealed class NameTag(AI_Info character) : Component, IFrameUpdate
{
    private const float Clearance = 0.38f;
    private const float Width = 3.2f;
    private const float RainbowSpeed = 0.4f;
    private const float OwnedScale = 0.88f;
    private const float FadeLength = 2;
    private const float LeastGreenOnDark = 0.35f;

    private static readonly (float Name, float Details) ForSaleRange = (27, 20);
    private static readonly (float Name, float Details) OwnedRange = (14.5f, 12);
    private static readonly (float Name, float Details) OutOfSight = (-FadeLength, -FadeLength);

    private (float Name, float Details) range;
    private WorldText? nameLine;

    public static SceneObject Above(Zonkle zonkle, AI_Info character)
    {
        var flair = Flair.Of(zonkle.Rarity);
        var lines = new SceneObject[4];
        lines[AI_Info.NameChild] = Line("Name", 1.17f, 0.44f, Palette.Snow)
            .With(new RainbowColor { Speed = RainbowSpeed, Enabled = false });
        lines[AI_Info.RarityChild] = Line("Rarity", 0.82f, 0.28f, flair.Color.Lighter(0.55f));
        lines[AI_Info.PriceChild] = Line("Price", 0.49f, 0.37f, Palette.Lemon);
        lines[AI_Info.EarningChild] = Line("Earning", 0.14f, 0.32f, Palette.Lime.Lighter(0.2f));
        float height = (zonkle.Look.Height * flair.SizeOf(zonkle.Look)) + Clearance;
        return new SceneObject("Label").At(0, height, 0).WithChildren(lines).With(new NameTag(character));
    }

    public void OnFrame()
    {
        // Half of the rainbow, from blue to red, is too dark to read inside a dark outline.
        nameLine ??= Owner[AI_Info.NameChild].Get<WorldText>();
        nameLine.Outline = nameLine.Color.G < LeastGreenOnDark ? Palette.Snow : Palette.Ink;

        var wanted = character.stollen ? OutOfSight : character.purchased ? OwnedRange : ForSaleRange;
        if (wanted == range)
        {
            return;
        }

        range = wanted;
        Owner.LocalScale = new Vector3(character.purchased ? OwnedScale : 1);
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var text = Owner[i].Get<WorldText>();
            text.FadeStart = i == AI_Info.NameChild ? range.Name : range.Details;
            text.FadeEnd = text.FadeStart + FadeLength;
        }
    }

    private static SceneObject Line(string name, float y, float height, Rgba color) =>
        new SceneObject(name).At(0, y, 0).With(new WorldText { Height = height, Color = color, MaxWidth = Width });
}
