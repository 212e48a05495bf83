namespace Zonkles.Ads.Common;

/// <summary>Moves on to another scene some time after it starts.</summary>
public sealed class LoadSceneManager : Component
{
    public float delay { get; init; } = 3;

    public string sceneName { get; init; } = "MainMenu";

    public void LoadScene() => Stage.LoadScene(sceneName);

    protected override void OnStart() => After(delay, LoadScene);
}
