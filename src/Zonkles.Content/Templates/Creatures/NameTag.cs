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
/// shrinks and shows only to someone near.
/// </summary>
internal sealed class NameTag(AI_Info character) : Component, IFrameUpdate
{
    private const float Clearance = 0.38f;
    private const float Width = 3.2f;
    private const float RainbowSpeed = 0.4f;
    private const float OwnedScale = 0.88f;
    private const float FadeLength = 2;
    private const float ForSaleRange = 27;
    private const float OwnedNameRange = 14.5f;
    private const float OwnedDetailRange = 11;

    /// <summary>Nearer than this the label stops growing on the screen, so it never fills the view.</summary>
    private const float FullSizeDistance = 8;

    private bool isOwned;

    public static SceneObject Above(Zonkle zonkle, AI_Info character)
    {
        var flair = Flair.Of(zonkle.Rarity);
        var lines = new SceneObject[4];
        lines[AI_Info.NameChild] = Line("Name", 1.17f, 0.44f, Palette.Snow)
            .With(new RainbowColor { Speed = RainbowSpeed, Enabled = false });
        lines[AI_Info.RarityChild] = Line("Rarity", 0.82f, 0.28f, flair.Color.Lighter(0.35f));
        lines[AI_Info.PriceChild] = Line("Price", 0.49f, 0.37f, Palette.Gold);
        lines[AI_Info.EarningChild] = Line("Earning", 0.14f, 0.32f, Palette.Lime);
        float height = (zonkle.Look.Height * flair.SizeOf(zonkle.Look)) + Clearance;
        return new SceneObject("Label") { LocalPosition = new(0, height, 0) }.WithChildren(lines).With(new NameTag(character));
    }

    public void OnFrame()
    {
        if (character.purchased && !isOwned)
        {
            isOwned = true;
            for (int i = 0; i < Owner.Children.Count; i++)
            {
                ShowWithin(Owner[i].Get<WorldText>(), i == AI_Info.NameChild ? OwnedNameRange : OwnedDetailRange);
            }
        }

        float distance = Camera.Active is { } camera ? Vector3.Distance(camera.Owner.Position, Owner.Position) : FullSizeDistance;
        float scale = MathF.Min(isOwned ? OwnedScale : 1, distance / FullSizeDistance);
        if (scale != Owner.LocalScale.Y)
        {
            Owner.LocalScale = new Vector3(scale);
        }
    }

    private static SceneObject Line(string name, float y, float height, Rgba color)
    {
        var text = new WorldText { Height = height, Color = color, MaxWidth = Width };
        ShowWithin(text, ForSaleRange);
        return new SceneObject(name) { LocalPosition = new(0, y, 0) }.With(text);
    }

    private static void ShowWithin(WorldText text, float range) => (text.FadeStart, text.FadeEnd) = (range, range + FadeLength);
}
