namespace Zonkles.Playtest.Soak;

/// <summary>A long game without a window, of which the seed decides everything.</summary>
public interface IEnduranceRun
{
    /// <summary>Throws at the first fault.</summary>
    void Play(TimeSpan length);

    /// <summary>What has happened so far, whether or not it ended well.</summary>
    IEnumerable<string> Report();

    /// <summary>What keeps a run without a fault from having been a good one.</summary>
    IEnumerable<string> Shortcomings() => [];
}
