namespace Zonkles.Ads.Common;

/// <summary>Moves on to another scene five seconds after each time it is enabled.</summary>
public sealed class MySplashScene : Component
{
    private const float Seconds = 5;

    public string sceneName { get; init; } = "MainMenu";

    protected override void OnEnable() => Run(LoadNextScene(Seconds));

    private IEnumerable<Wait> LoadNextScene(float sec)
    {
        yield return Wait.Seconds(sec);
        Stage.LoadScene(sceneName);
    }
}
