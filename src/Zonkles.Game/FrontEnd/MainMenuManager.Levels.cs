/*
 * Draws the level strip from stored progress, takes the player's pick and leads on to play or back
 * to the menu. SetupLevelCards resets the scroll content, stores the next level as the pick and
 * dresses the cards. SelectLevel changes the stored pick, and LevelSelectionPlay leaves the strip.
 * Level numbers count from zero, and both the lock test and the look of a card compare them with
 * NextLevel.
 */
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;

namespace Zonkles.Game.FrontEnd;

// A strip of level cards, for a game mode with levels. The menu has none, so nothing in it opens this panel.
public sealed partial class MainMenuManager
{
    /// <summary>The child of a card that is its button and carries its background.</summary>
    public const int levelBtnDigit = 0;

    public const int levelBtnLevelNumDigit = 0;
    public const int levelBtnLevelTextDigit = 1;
    public const int levelBtnLevelLockImageDigit = 2;

    /// <summary>The share of the strip that has to pass for each scroll sound.</summary>
    private const float scrollSoundDelay = 0.1f;

    private float oldPos;

    public enum ModeType
    {
        NormalMode,
    }

    public ModeType modeType { get; init; }

    public required SceneObject levelSelectionPanel { get; init; }

    public required IReadOnlyList<SceneObject> levels { get; init; }

    public required Picture lockedLevelSprite { get; init; }

    public required Picture unlockedLevelSprite { get; init; }

    public required Picture selectedLevelSprite { get; init; }

    public required SceneObject levelSelectionPlayBtn { get; init; }

    public required ScrollView scrollRect { get; init; }

    public required float normalContentRightLength { get; init; }

    private UiRect contentTransform => scrollRect.Content;

    /// <summary>
    /// The highest level open to play; lower ones count as played. It is read from Prefs at each
    /// use, so a newly stored value counts at once.
    /// </summary>
    private static int NextLevel => Prefs.GetInt(StaticVariables.NormalLevelLockFrom);

    public static void SetLeft(UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// The inset is stored with its sign turned: a right of 40 gives X = -40, while SetLeft stores
    /// its number unchanged.
    /// </summary>
    public static void SetRight(UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public void SetupLevelCards()
    {
        SetLeft(contentTransform, 0);
        SetRight(contentTransform, normalContentRightLength);
        Prefs.SetInt(StaticVariables.SelectedLevel, NextLevel);
        Log.Info($"{modeType} Levels Lock From = {NextLevel}");
        foreach (var (level, card) in levels.Index())
        {
            // OnEnable sets TotalNormalLevels from levels.Count, so it has to run before this.
            card.Active = level < StaticVariables.TotalNormalLevels;
            DressLevelButton(card[levelBtnDigit], level);
        }
    }

    public void SelectLevel(int levelNum)
    {
        Click();
        // A locked level gets the click sound but changes neither the button nor the stored pick.
        if (levelNum <= NextLevel)
        {
            levelSelectionPlayBtn.Active = true;
            Prefs.SetInt(StaticVariables.SelectedLevel, levelNum);
        }
    }

    public void LevelSelectionPlay(bool play)
    {
        Click();
        if (play)
        {
            LoadLoadingScene(0, toGameplay: true);
            return;
        }

        ChangePlayerModel(SelectedCharacter);
        levelSelectionPanel.Active = false;
        mainMenuPanel.Active = true;
    }

    public void ScrollRectSound()
    {
        // A silent call leaves oldPos alone, so that small moves add up: from 0, a move to 0.06 is
        // silent, while 0.12 sounds and becomes the new mark.
        if (MathF.Abs(scrollRect.Position - oldPos) <= scrollSoundDelay)
        {
            return;
        }

        oldPos = scrollRect.Position;
        if (SoundController.instance is { } sounds)
        {
            sounds.PlayOnce(sounds.scrollAudioClip);
        }
    }

    private void DressLevelButton(SceneObject button, int level)
    {
        // With NextLevel = 3, level 2 reads "Played", level 3 reads "Play" under the number 04,
        // and level 4 is locked with its number hidden.
        bool isLocked = level > NextLevel;
        (button.Get<Image>().Picture, button[levelBtnLevelTextDigit].Get<TextView>().Text) =
            isLocked ? (lockedLevelSprite, "Locked")
            : level == NextLevel ? (selectedLevelSprite, "Play")
            : (unlockedLevelSprite, "Played");
        button.Get<Button>().Interactable = !isLocked;
        button[levelBtnLevelNumDigit].Get<TextView>().Text = $"{level + 1:00}";
        button[levelBtnLevelNumDigit].Active = !isLocked;
        button[levelBtnLevelLockImageDigit].Active = isLocked;
    }
}
