/*
 * Runs a star-rating dialog that holds game time at 0 while it is open. Clicking a star stores its
 * index, repaints the row and unlocks the rate button. That button sends a good rating on to the
 * review prompt, and both ways out end in laterBtnClicked, which restarts time and destroys the
 * dialog.
 */
using System.Globalization;
using Zonkles.Ads.Mediation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Ui;

namespace Zonkles.Ads.Review;

/// <summary>The five-star dialog. It stops the game, and only a good rating leads on to the store's review.</summary>
public sealed class NativeAndroidRateDialogListener : Component
{
    private const string ProductName = "Zonkles";
    /// <summary>
    /// Counted from 0, so index 3 is the fourth star, and four or five stars count as good.
    /// </summary>
    private const int FirstGoodIndex = 3;

    public required Picture passiveStar { get; init; }

    public required Picture activeStar { get; init; }

    public required TextView title { get; init; }

    public required IReadOnlyList<Image> stars { get; init; }

    public required SceneObject finalPanel { get; init; }

    public required Button rateButton { get; init; }

    public required Button exitButton { get; init; }

    /// <summary>
    /// Starts below FirstGoodIndex, so only a click on a star can make the rating good.
    /// </summary>
    public int index { get; private set; } = 1;

    /// <summary>The star's name is its position, from 0.</summary>
    public void starsClicked(SceneObject star)
    {
        // The object's name must be a plain whole number, or Parse throws.
        index = int.Parse(star.Name, CultureInfo.InvariantCulture);
        foreach (var (position, image) in stars.Index())
        {
            // Lights the clicked star and those before it: index 2 lights positions 0, 1 and 2.
            image.Picture = position <= index ? activeStar : passiveStar;
        }

        rateButton.Interactable = true;
        if (index >= FirstGoodIndex)
        {
            finalPanel.Active = true;
        }
    }

    public void rateInStoreClicked()
    {
        // A lower rating skips the review and just closes the dialog.
        if (index >= FirstGoodIndex)
        {
            AdConstants.SetResumeFromAds(true);
            AdConstants.IsAdWasShowing = true;
            AdController.instance?.iapInstance.showRateMenu();
            AdConstants.userHasRatedApp();
        }

        laterBtnClicked();
    }

    public void laterBtnClicked()
    {
        Clock.Scale = 1;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        Clock.Scale = 0;
        rateButton.Interactable = false;
        title.Text = $"Enjoying {ProductName}";
    }
}
