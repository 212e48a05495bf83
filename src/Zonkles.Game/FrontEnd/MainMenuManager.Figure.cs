using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.FrontEnd;

// The figure on the menu's stage.
public sealed partial class MainMenuManager
{
    /// <summary>The animation number that stands for no character's own.</summary>
    public const int IdleAnimation = -1;

    public required SceneObject mainPlayerModel { get; init; }

    public required SceneObject mainPlayerInitPos { get; init; }

    /// <summary>What things in the menu turn to when they face the camera.</summary>
    public required Camera mainPlayerCamera { get; init; }

    /// <summary>See <see cref="MainPlayerProperties.playerWeapons"/>.</summary>
    public required SceneObject mainPlayerWeapon { get; init; }

    public required IReadOnlyList<MainPlayerProperties> playerSelectionMyPlayers { get; init; }

    /// <summary>Takes the material of the character that is showing.</summary>
    public required Visual playerBase { get; init; }

    public required IReadOnlyList<SceneObject> playerModels { get; init; }

    public required IReadOnlyList<Material> playerMaterials { get; init; }

    public required Animator playerAnimator { get; init; }

    private MainPlayerProperties SelectedFigure => playerSelectionMyPlayers[SelectedCharacter];

    public void SetUpEnv() => ChangePlayerModel(SelectedCharacter);

    public void ChangePlayerModel(int num)
    {
        playerModels.ShowOnly(num);
        playerBase.Material = playerMaterials[num];
        PlayThePlayerAnimation(num);
    }

    public void PlayThePlayerAnimation(int animNum)
    {
        mainPlayerModel.PlaceAt(mainPlayerInitPos);
        playerAnimator.Play(animNum == IdleAnimation ? "idle" : $"PlayerAnim_{animNum}");
    }
}
