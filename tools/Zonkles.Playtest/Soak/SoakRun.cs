using Zonkles.Engine.Hosting;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Soak;

/// <summary>One game from its first start: a scripted player plays, leaves and comes back, while a watchdog looks on.</summary>
public sealed class SoakRun : IEnduranceRun
{
    private readonly Driver driver;
    private readonly ScriptedPlayer player;

    public SoakRun(int seed, ScriptedPlayer.FightingBack fightingBack = ScriptedPlayer.FightingBack.Sometimes)
    {
        driver = Driver.StartGame(host: new HeadlessHost { Seed = seed });
        Tally = new Tally();
        player = new ScriptedPlayer(driver, Tally, seed, fightingBack);
        driver.FramePassed += Tally.NoteFrame;
        driver.FramePassed += new Watchdog().NoteFrame;
    }

    /// <summary>The choice of how the player answers the bots, by the names that the command line gives them.</summary>
    public static IReadOnlyDictionary<string, ScriptedPlayer.FightingBack> FightingBackNames { get; } =
        new Dictionary<string, ScriptedPlayer.FightingBack>
        {
            ["sometimes"] = ScriptedPlayer.FightingBack.Sometimes,
            ["never"] = ScriptedPlayer.FightingBack.Never,
            ["at-once"] = ScriptedPlayer.FightingBack.AtOnce,
        };

    public Tally Tally { get; }

    /// <summary>Long enough by default for the watchdog to notice a bot that is stuck.</summary>
    public TimeSpan Visit { get; init; } = TimeSpan.FromMinutes(10);

    public void Play(TimeSpan length)
    {
        while (Clock.RealNow < length.TotalSeconds)
        {
            player.Play(Math.Min(Visit.TotalSeconds, length.TotalSeconds - Clock.RealNow));
            if (Clock.RealNow < length.TotalSeconds)
            {
                player.Leave();
            }

            driver.Host.Forget();
        }
    }

    public IEnumerable<string> Report() => Tally.Lines();

    public IEnumerable<string> Shortcomings() => Tally.Shortcomings();
}
