/*
 * Covers the small files around the local services: the consent answer, the event journal, the
 * remote configuration and the settings. The first tests use a HeadlessHost that holds its files
 * in memory, and they write a file before Driver.StartGame, because the game reads it from then
 * on. The last test uses a real temporary directory. Throughout, a bad or blocked file must leave
 * defaults in place and cost at most one log entry.
 */
using System.Text.Json.Nodes;
using Zonkles.Ads.Common;
using Zonkles.Ads.Facade;
using Zonkles.Content.Scenes;
using Zonkles.Core;
using Zonkles.Desktop.Storage;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.LocalServices.Configuration;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.LocalServices;

public sealed class ServiceFileTests
{
    /// <summary>
    /// A stored answer counts only if it is a JSON boolean, so "yes" as a string and an empty
    /// object both lead to the question being asked again.
    /// </summary>
    [Theory]
    [InlineData(null, Key.Enter, "true")]
    [InlineData(null, Key.Escape, "false")]
    [InlineData("""{"granted":"yes"}""", Key.Escape, "false")]
    [InlineData("{}", Key.Enter, "true")]
    public void ThePlayerIsAskedOnceAndOnlyAYesFillsTheJournal(string? stored, Key key, string granted)
    {
        var host = new HeadlessHost();
        if (stored is not null)
        {
            host.Files.Write("consent.json", stored);
        }

        var game = Driver.StartGame(host: host);
        // A minute without input must not answer the question or move on from the first scene.
        game.Run(60);
        Assert.Equal(FirstScene.Name, Stage.SceneName);
        game.Press(key);
        game.RunUntil(() => Stage.SceneName == StaticVariables.SplashScene, 1);
        Assert.Equal($$"""{"granted":{{granted}}}""", host.Files.Texts["consent.json"]);

        // The second start shares the host and thus the stored answer. It reaches the main menu
        // with no key pressed, which proves that the question is not repeated.
        game = Driver.StartGame(host: host).WatchingAds();
        game.RunUntil(() => Stage.SceneName == StaticVariables.MainMenuScene, 15);
        MyAdsFunctions.instance!.ShowRewardedAd();
        game.Run(6);
        Assert.Contains("-------- Gave Reward --------", host.LogLines);
        Assert.DoesNotContain(host.LogLines, line => line.Contains(AdsIds.SDKKey()));
        var lines = host.Files.Lines.ConvertAll(line => JsonNode.Parse(line)!.AsObject());
        Assert.All(lines, line => Assert.Equal(["time", "service", "name", "parameters"], line.Select(field => field.Key)));
        // With consent the three services have written to the journal; without it the journal must
        // stay empty, although the rewarded ad still pays.
        Assert.Equal(
            key == Key.Enter ? ["analytics", "attribution", "game-analytics"] : [],
            lines.Select(line => $"{line["service"]}").Distinct().Order());
    }

    [Theory]
    [InlineData("""{"ad_timer_1":30,"interstitial_delay":25}""", 30, 25, null)]
    [InlineData("""{"ad_timer_1":[1],"interstitial_delay":25}""", 90, 25, "'ad_timer_1' is not a number")]
    [InlineData("""{"ad_timer_1":30,"interstitial_delay":2.5}""", 30, 10, "'interstitial_delay' is not a whole number")]
    [InlineData("""{"ad_timer_1":1e300,"interstitial_delay":2147483647}""", int.MaxValue, int.MaxValue, null)]
    [InlineData("{\n\"ad_timer_1\":30 oops}", 90, 10, "remote-config.json is malformed at line 2, column 17")]
    [InlineData("""{"\ud800":1}""", 90, 10, "wrong type")]
    [InlineData("[30]", 90, 10, "not a JSON object")]
    public void TheRemoteFileAppliesInTheSameRunAndABadOneIsOnlyLogged(string text, int timer, int delay, string? complaint)
    {
        var host = new HeadlessHost();
        host.Files.Write("remote-config.json", text);
        var game = Driver.StartGame(AdsTestScene.Name, host);
        Assert.Equal(timer, MyAdsFunctions.instance!.adTimerMAX[0]);
        game.Run(25);
        game.Click("MEDIATION/Interstitial");
        // The delay is read only after the interstitial button was used, whereas the timer is
        // already right straight after the start.
        Assert.Equal(delay, AdConstants.adDelay);
        var warnings = host.LogEntries.Where(entry => entry.Level == LogLevel.Warning).ToList();
        Assert.Equal(complaint is null ? 0 : 1, warnings.Count);
        Assert.All(warnings, warning => Assert.Contains(complaint!, warning.Text));
    }

    /// <summary>
    /// Unlike the remote file, one wrong type voids the whole file here: the valid banner beside
    /// the numeric appOpen is dropped too. Missing and empty text are complained about as well.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"a":tru, "mediation":{"applicationKey":"5ec2e7000"}}""")]
    [InlineData("""{"network":{"banner":"b","appOpen":5}}""")]
    [InlineData("""{"links":{"storePage":"s","account":1e99}}""")]
    public void BadSettingsCostOneLineAndLeaveEverythingEmpty(string? text)
    {
        var game = new Driver();
        // The override must survive a bad file, and the log line must not repeat the key that the
        // file contained.
        var settings = SettingsFile.Read(() => text, keyOverride: "abcdef012");
        Assert.Equal(("abcdef012", "", ""), (settings.Mediation.ApplicationKey, settings.Network.Banner, settings.Links.StorePage));
        Assert.DoesNotContain("5ec2e7000", Assert.Single(game.Host.LogLines));
    }

    [Fact]
    public void OnDiskTheJournalIsBoundedAndFilesThatAreInTheWayStopNothing()
    {
        var directory = Directory.CreateTempSubdirectory("zonkles-");
        var host = new HeadlessHost();
        using (var folder = new DataFolder(directory.FullName))
        {
            // A directory of that name makes reading and appending fail, while the next file fails
            // for its size of one megabyte.
            directory.CreateSubdirectory("blocked");
            File.WriteAllBytes(folder.PathOf("huge"), new byte[1024 * 1024]);
            using (var files = new ServiceFiles(folder, host))
            {
                Assert.ThrowsAny<IOException>(() => files.Read("blocked"));
                Assert.ThrowsAny<IOException>(() => files.Read("huge"));
                Assert.Null(files.Read("missing"));
                files.AppendLine("blocked", "lost");
                // The append fails a second time on purpose: the single log entry checked below
                // shows that a repeated failure is reported once.
                files.AppendLine("blocked", "lost");
                for (int i = 0; i < 500; i++)
                {
                    // Adds up to 5,000,000 characters, to push the journal against its bound. The
                    // newest line has to survive, which is why the last one is compared.
                    files.AppendLine("journal", $"{i}".PadRight(10_000));
                }

                files.Write("answer", "yes");
            }

            Assert.Single(host.LogEntries);
            // The checks on disk come after the inner using block, when the service files have
            // been disposed and no longer write.
            Assert.Equal("yes", ServiceFiles.ReadSmall(folder.PathOf("answer")));
            Assert.Equal("499", File.ReadLines(folder.PathOf("journal")).Last().Trim());
            Assert.All(directory.GetFiles(), file => Assert.InRange(file.Length, 0, ServiceFiles.LargestJournalBytes));
        }

        directory.Delete(recursive: true);
    }
}
