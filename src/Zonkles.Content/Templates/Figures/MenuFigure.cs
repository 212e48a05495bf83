using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Figures;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;
using Zonkles.Game.FrontEnd;

namespace Zonkles.Content.Templates.Figures;

/// <summary>The figure on the menu's stage, with everything that the menu can show on it. It stands on its root and faces +Z.</summary>
public sealed class MenuFigure
{
    public MenuFigure()
    {
        var rig = new Rig();
        Animator = rig.NewAnimator([.. Dances.All, Gaits.ShowOff], (_, current, _) => current ?? Gaits.ShowOff, Gaits.Eyelids);
        var (characters, items, trim) = (rig.NewCharacters(), rig.NewItems(Animator), rig.NewTrim(Goods.Characters[0].Figure));
        WeaponHolder = new SceneObject("Weapon Holder").Hidden().WithChildren(rig.NewWeapons());
        Root = new SceneObject("Figure").WithChildren(rig.Hips, characters, trim, items, WeaponHolder);
        Root.With(new BlobShadow(0.6f), Animator, new Presenter(Animator, WeaponHolder));
        (Body, Models) = (trim.Get<Visual>(), characters.Children);

        // The characters take turns on one skeleton, so they share its weapons, items and effects too.
        var itemEffect = Root.AddEffect("Item Effect", FigureEffects.Reveal, height: 1.3f);
        var characterEffect = Root.AddEffect("Character Effect", FigureEffects.Reveal, height: 1);
        var weaponEffect = rig[Joint.Grip].AddEffect("Weapon Effect", FigureEffects.Twinkle, height: 0.6f);
        PCItemInfo[] worn = [.. items.FindInTree<PCItemInfo>()];
        Properties =
        [
            .. Models.Select(model => model.Add(new MainPlayerProperties
            {
                animator = Animator,
                playerWeapons = WeaponHolder,
                playerPCSplashParticle = itemEffect,
                playerSelectionSplashParticle = characterEffect,
                playerWeaponSplashParticle = weaponEffect,
                AllPCItems = worn,
            })),
        ];
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    /// <summary>Takes one of <see cref="Goods.CharacterMaterials"/>.</summary>
    public Visual Body { get; }

    /// <summary>Hidden at first.</summary>
    public SceneObject WeaponHolder { get; }

    /// <summary>By character index.</summary>
    public IReadOnlyList<SceneObject> Models { get; }

    /// <summary>By character index.</summary>
    public IReadOnlyList<MainPlayerProperties> Properties { get; }
}
