/*
 * Plays the game without a window and checks its world rules: category odds, chests, the ramp and
 * its countdown, gates, the prize wheel, lighting, machines and the reading of a damaged save.
 * Most tests build a Play, often with a callback that stores values for the game to load, then
 * advance simulated time with Run, RunFrames or RunUntil. Afterwards they read the scene, the
 * recorded events or the host's log. Stage, Lighting.Current and Prefs are reached statically, so
 * a test creates its Play before it spawns objects of its own or reads them.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.World;
using Zonkles.Content.Templates.World;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Game.Gameplay;

public sealed class WorldTests
{
    /// <summary>Every character walks down the ramp at this pace, the countdown's guests too.</summary>
    private const float RampPace = 3.5f;

    /// <summary>
    /// The percentages are indexed by category number, so in table 3 category 2 must come up about
    /// 95 times in 100 and category 3 about 5 times.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 50, 25, 12, 7, 4, 2 })]
    [InlineData(2, new[] { 0, 75, 15, 8, 2, 0 })]
    [InlineData(3, new[] { 0, 0, 95, 5, 0, 0 })]
    public void EachTableGivesItsOdds(int table, int[] percentages)
    {
        // With 20,000 draws the standard deviation of a 50% category is about 0.35 percentage
        // points, so the tolerance of one point below is nearly three of them. Fewer draws would
        // make the test fail by chance more often.
        const int Draws = 20_000;
        var world = Play.Returning().World;
        var drawn = new int[percentages.Length];
        for (int i = 0; i < Draws; i++)
        {
            // The draw returns nothing here and leaves its result in categoryNum, which has to be
            // read before the next draw replaces it.
            world.GetRandomCategory(table switch { 1 => categoryChances_1, 2 => categoryChances_2, _ => categoryChances_3 });
            drawn[world.categoryNum]++;
        }

        // A category with an expected share of zero gets no tolerance, so a single draw of it
        // among the 20,000 fails the test.
        Assert.All(percentages, (expected, category) => Assert.Equal(expected, 100.0 * drawn[category] / Draws, expected == 0 ? 0 : 1.0));
    }

    /// <summary>
    /// The second and third rows pin the boundary: exactly 1,000,000 coins still gives RARE and
    /// 15,000 in a chest, while half a coin more gives EPIC and 25,000.
    /// </summary>
    [Theory]
    [InlineData(10_000, 2_500, Rarity.COMMON)]
    [InlineData(1_000_000, 15_000, Rarity.RARE)]
    [InlineData(1_000_000.5, 25_000, Rarity.EPIC)]
    public void TheBalanceDecidesWhatComesDownTheRampAndWhatAChestHolds(double coins, int inChest, Rarity lowest)
    {
        var play = new Play(() => StoredAmount.Write(TotalCoins, coins));
        play.StandAt(play.Home.aiHolder);
        play.Run(62);
        // Taking the minimum proves two things at once: nothing below the expected rarity was
        // released, and at least one character of exactly that rarity was.
        Assert.Equal(lowest, Released(play).Min(character => character.category));
        Assert.Equal(13, play.Count(Happening.Released));
        // Fewer characters are on the ramp than were released, because those that reach its end
        // are removed.
        Assert.InRange(play.World.aiHolder.Children.Count, 6, 8);

        var chests = Stage.Roots.Where(root => root.Find<ChestInfo>() is not null).ToList();
        Assert.Equal(3, chests.Count);
        // The walk aims at the chest's very centre but stops as soon as the world's chest count
        // drops, so just one chest is paid into the balance checked next.
        play.WalkTo(chests[0], within: 0, until: () => play.World.chestCount < 3);
        Assert.Equal(coins + inChest, play.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndOfTheRampTakesOnlyACharacterThatNobodyOwns(bool isOwned)
    {
        // The stored occupant gives the owned case its character in spot 0 of the player's base;
        // the other case releases a fresh one that has no owner.
        var play = new Play(() => Play.StoreOccupant(Play.Mine, 0, Play.Common));
        var character = isOwned ? play.Home.aiInfos[0]! : play.Release(Play.Common);
        // Placing the character on the trigger replaces the walk down the ramp, and a few frames
        // are enough for the overlap to be noticed.
        character.Owner.Position = Staging.Zone(TriggerType.RampEnd_Trigger).Owner.Position;
        play.RunFrames(3);
        Assert.Equal(!isOwned, character.IsDestroyed);
    }

    [Fact]
    public void TheCountdownReleasesASecretAndAGodCharacterInTurnThatWalkAsFastAsAnyOther()
    {
        var play = Play.Returning();
        var caption = play.World.characterTimerText[EnvInfo.CaptionChild].Get<TextView>();
        foreach (var (name, plain) in ((string, Rarity)[])[("SECRET", Rarity.SECRET), ("GOD ZONKLE", Rarity.ZONKLEGOD)])
        {
            // The countdown has already lost a fraction of a second when it is read, so it is
            // rounded up to compare with 150. The second pass also proves that the caption moves
            // on to the next kind and the time starts afresh.
            Assert.Equal(($"{name} CHARACTER IN", 150), (caption.Text, MathF.Ceiling(play.World.characterTime)));
            // Cutting the remaining time to one second spares the test the full 150. The run of
            // 1.5 seconds then passes zero, where the warning must appear.
            play.World.characterTime = 1;
            play.Run(1.5f);
            Assert.True(play.Shows($"{name} Character Is Comming,\nGet Ready!"));
            play.RunUntil(() => play.World.startCharacterTime, 2);
            var guest = Released(play).Last();
            // Either the plain category or the one right after it is accepted, since a guest may
            // come in two variants.
            Assert.InRange(guest.category, plain, plain + 1);
            // The countdown starts again a second and a frame after the guest set out.
            float walked = Vector3.Distance(play.World.aiSpawnPoint.Position, guest.Owner.Position);
            Assert.Equal(RampPace * (1 + play.FrameSeconds), walked, 0.02f);
            play.Game.warningMessage.Active = false;
        }
    }

    [Fact]
    public void ABaseShowsACollectionAndALockTheMomentTheyHappenEvenWhileTheGameStandsStill()
    {
        var play = new Play(() => Play.StoreOccupant(Play.Mine, 0, Play.Common));
        var pad = play.Home.aiInfos[0]!.coinsCollectorText!;
        // The occupant gets time to earn before the player steps on the pad, so the zero read
        // afterwards comes from the collection.
        play.Run(2.5f);
        play.StandAt(pad);
        Assert.Equal("0", pad[BaseInfo.PadAmountChild].Get<TextView>().Text);

        // Escape stops game time, so the lock's text below can only be right if it is written
        // without waiting for the game clock. No second has passed either, hence the full 02:00.
        play.Press(Key.Escape);
        play.Home.GatesClose(true, BaseInfo.LongLockSeconds);
        play.RunFrames(2);
        Assert.Equal("02:00", play.Home.baseLockTimerTexts[0].Text);
    }

    [Fact]
    public void AClosedGateKeepsOutEvenALeapingPlayerButLetsOneOut()
    {
        var play = new Play(() => Prefs.SetInt(TotalFloors.For(0), 1));
        var rivals = play.World.enemyBaseInfos[0];
        var barrier = rivals.gates.Get<EntryBarrier>();
        // The player has to be inside before the gate closes, so that the walk out two steps later
        // proves that a closed gate lets a player leave.
        play.WalkTo(rivals.aiHolder);
        rivals.GatesClose(true, 60);
        play.WalkTo(Play.Outside(rivals));

        play.Game.JumpPowerupButton();
        // The check is attached only after the player is outside, because leaving leads through
        // the barrier. From then on it runs on each frame and tests a point one unit above the
        // player's position.
        play.FramePassed += () => Assert.False(barrier.Contains(play.Player.Owner.Position + Vector3.UnitY));
        for (int leap = 0; leap < 3; leap++)
        {
            play.Press(Key.Space);
            // Three attempts of three seconds stay well within the 60 second lock, so a failure to
            // enter is due to the closed gate.
            Assert.False(play.TryWalkTo(() => rivals.aiHolder.Position, within: 1, seconds: 3));
        }
    }

    [Fact]
    public void NoChestFallsWhereAClosedGateKeepsThePlayerOut()
    {
        var play = Play.Returning();
        var rivals = play.World.enemyBaseInfos;
        foreach (var home in rivals)
        {
            // The gates are closed before points are drawn, because the rule concerns barriers
            // that are in force.
            home.GatesClose(true, 60);
        }

        var barriers = rivals.Select(home => home.gates.Get<EntryBarrier>()).ToList();

        // The points are raised by one unit, the same height at which the gate test checks the
        // player. The sequence is lazy, so the drawing happens inside the assertion, with the
        // gates already closed.
        var drops = Enumerable.Range(0, 300).Select(_ => play.World.GetRandomPointAnywhere() + Vector3.UnitY);
        Assert.DoesNotContain(drops, drop => barriers.Exists(barrier => barrier.Contains(drop)));
    }

    /// <summary>
    /// Spins until a prize is won, checking on the way that log, wheel position and message agree
    /// for each losing spin too.
    /// </summary>
    [Fact]
    public void TheWheelPaysTheSectionUnderItsArrowRarelyACharacterAndSaysSoWhenItPaysNothing()
    {
        var play = Play.Returning();
        play.FrameSeconds = 0.1f;
        var wheel = Staging.Zone(TriggerType.Spinner_Trigger);
        for (int spins = 0; play.Count(Happening.PrizeWon) == 0; spins++)
        {
            // This guard ends a loop that would otherwise run on if nothing were won. At the odds
            // of about one in sixteen expected at the end, 150 losses in a row have a chance of
            // roughly 1 in 16,000.
            Assert.Equal((0, true), (play.ShownCharacter, spins < 150));
            // The log is emptied so that the Single calls below see this spin alone. They also
            // prove that the second StartSpin, made while the wheel turns, draws no second
            // section.
            play.Host.LogEntries.Clear();
            wheel.StartSpin();
            wheel.StartSpin();
            play.Run(4.3f);
            int angle = int.Parse(play.Host.LogLines.Single(line => line.StartsWith("Random Section = ")).Split(' ')[^1]);
            // Each section spans 45 degrees and integer division finds it: an angle of 100 gives
            // section 2.
            Assert.Equal($"Spinner Reward = {angle / 45}", play.Host.LogLines.Single(line => line.StartsWith("Spinner Reward")));
            // The arrow is at the top, so the section it points to is the child of the wheel with
            // the highest Y.
            Assert.Equal(angle / 45, wheel.Wheel!.Children.MaxBy(section => section.Position.Y)!.Get<Triggers>().triggerNum);
            play.Run(1.1f);
            Assert.Equal(!Triggers.WheelPrizes.ContainsKey(angle / 45), play.Shows("No Prize This Time,\nBetter Luck Next Spin!"));
        }

        // Section 6 pays character 1 and the other winning section pays character 2. The prize
        // must be shown, selected and unlocked together.
        int won = play.Events.Single(happened => happened.Kind == Happening.PrizeWon).Subject.Get<Triggers>().triggerNum == 6 ? 1 : 2;
        Assert.Equal((won, won, true), (play.ShownCharacter, play.Game.SelectedCharacter, Collection.Characters.IsUnlocked(won)));
        // Odds of one in sixteen give 1,000 wins in 16,000 draws with a standard deviation of
        // about 31, so the range allows almost four of them on either side.
        Assert.InRange(Enumerable.Range(0, 16_000).Count(_ => Triggers.GetRandomNumber() is 2 or 6), 880, 1120);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void TheChosenTimeOfDayLightsTheScene(int choice, bool isNight)
    {
        var play = new Play(() => Data.DayNight = choice);
        play.RunFrames();
        // Same compares references, so the scene must use the shared sky object itself and not an
        // equal one.
        Assert.Same(isNight ? Skies.Night : Skies.Day, Lighting.Current.Skybox);
        Assert.Equal((isNight ? WorldLighting.Night : WorldLighting.Day).SkyColor, Lighting.Current.AmbientSky);

        // The rooms glow so as to be bright in any light, so by night the walls, floors and podiums of every base need the shade.
        var building = play.World.enemyBaseInfos.Prepend(play.Home).SelectMany(home =>
            (SceneObject[])[home.Owner, home.floors[0], home.floors[1], home.Ceilings[1], .. home.spots.Children]);
        var shade = WorldLighting.Building(isNight: true).Shade;
        // Were the night shade white, the comparison below could not tell night from day.
        Assert.True(shade.R < 1 && shade.G < 1 && shade.B < 1);
        Assert.All(building, piece => Assert.Equal(isNight ? shade : Rgba.White, piece.Get<Visual>().Material.Shade));
    }

    /// <summary>
    /// Two lamps get different positions, and only the second, the last in the array, may end up in
    /// the captured look.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALookTunedInTheSceneIsCapturedFromItsLastLightAndShownForThatTimeOfDay(bool asNight)
    {
        var play = new Play(() => Data.DayNight = asNight ? 1 : 0);
        var lights = new[] { new Sunlight(), new Sunlight() };
        var manager = new DayNightManager { directionalLight = lights };
        Stage.Spawn(new SceneObject("Tuned lighting").With(manager).WithChildren(lights.Select(light => new SceneObject("Lamp").With(light))));
        // The manager gets its first frames before the scene is tuned, so that what it applies at
        // its start cannot overwrite the tuned values.
        play.RunFrames();

        var tuned = (Sky: new Rgba(0.9f, 0.2f, 0.1f), Equator: new Rgba(0.1f, 0.8f, 0.3f), Ground: new Rgba(0.2f, 0.1f, 0.7f));
        (lights[0].Owner.Position, lights[0].Owner.Rotation) = (new Vector3(1, 2, 3), Rotations.FromEuler(10, 20, 0));
        (lights[1].Owner.Position, lights[1].Owner.Rotation) = (new Vector3(-4, 9, 6), Rotations.FromEuler(35, 250, 0));
        (lights[1].Color, lights[1].Intensity) = (new Rgba(1, 0, 0), 5);
        var lighting = Lighting.Current;
        (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround) = tuned;
        (asNight ? (Action)manager.SaveCurrentAsNight : manager.SaveCurrentAsDay)();

        var (captured, other) = asNight ? (manager.Night, manager.Day) : (manager.Day, manager.Night);
        var untouched = asNight ? DayNightManager.DefaultNight : DayNightManager.DefaultDay;
        // The lamp's red colour and its intensity of 5 are expected to be left out: the look keeps
        // the default light colour and intensity. The angles are blanked here because the rotation
        // is compared further down.
        Assert.Equal(
            untouched with { LightPosition = new(-4, 9, 6), SkyColor = tuned.Sky, EquatorColor = tuned.Equator, GroundColor = tuned.Ground },
            captured with { LightEuler = default });
        Assert.Equal(asNight ? DayNightManager.DefaultDay : DayNightManager.DefaultNight, other);

        (lighting.AmbientSky, lights[0].Owner.Position) = (Rgba.White, Vector3.Zero);
        // The sky colour and the first lamp's position were spoiled just before, so this call has
        // to restore them from the captured look, and on both lamps.
        manager.ApplyDayNight();
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared: 1 means equal. Comparing Euler angles could fail for equal rotations.
        Assert.All(lights, light => Assert.Equal(
            (new Vector3(-4, 9, 6), untouched.LightColor, untouched.LightIntensity, 1f),
            (light.Owner.Position, light.Color, light.Intensity, MathF.Round(MathF.Abs(Quaternion.Dot(light.Owner.Rotation, Rotations.FromEuler(35, 250, 0))), 4))));
        Assert.Equal(tuned, (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround));
    }

    [Fact]
    public void APrizeWheelPressedMidSpinKeepsItsSpinAndEverySpinMakesThreeToFiveWholeTurns()
    {
        var play = Play.Returning();
        play.FrameSeconds = 0.05f;
        var face = new SceneObject("Face") { LocalRotation = Rotations.FromEuler(0, 180, 0) };
        var arrow = new SceneObject("Arrow").With(new PolygonCollider(new(0, 0), new(0.5f, 1), new(1, 0)));
        var wheel = new SpinningWheel { Wheel = face, arrow = arrow };
        Stage.Spawn(new SceneObject("Prize wheel").With(wheel).WithChildren(face, arrow));
        play.RunFrames();

        float shown = Rotations.ToEuler(face.LocalRotation).Z, turned = 0;
        play.FramePassed += () =>
        {
            float now = Rotations.ToEuler(face.LocalRotation).Z;
            // Adds the change since the last frame, wrapped into the range from -180 up to 180,
            // with falling angles counted as positive. Going from 10 to 350 gives (10 - 350 + 540)
            // % 360 - 180 = 20. This holds only while the wheel turns less than half a turn per
            // frame, hence the short frames.
            turned += ((shown - now + 540) % 360) - 180;
            shown = now;
        };

        var wholeTurns = new HashSet<int>();
        // If the three turn counts are equally likely, 24 spins miss one of them about once in
        // 5,600 runs. An angle just short of 360 is taken as slightly negative, so that rounding
        // noise around zero does not cost a whole turn.
        for (int spin = 0; spin < 24; spin++)
        {
            (float from, turned) = (shown > 359.9f ? shown - 360 : shown, 0);
            play.Host.LogEntries.Clear();
            wheel.StartSpin();
            play.Run(2);
            // A press after two seconds must not restart the spin: it is still turning at 3.95
            // seconds and done at 4.05, counted from the first press, with one finish in the log.
            wheel.StartSpin();
            play.Run(1.95f);
            Assert.True(wheel.isSpinning);
            play.Run(0.1f);
            Assert.Equal((false, 1), (wheel.isSpinning, play.Host.LogLines.Count(line => line == "Spin finished.")));

            // Removing the start angle measures the spin from zero. Starting at 30 and turning
            // 1,200 degrees leaves 1,170, which is 3 whole turns and 90 degrees; the remainder
            // must be a whole number of degrees.
            float beyondStart = turned - from;
            Assert.Equal(MathF.Round(beyondStart), beyondStart, 0.05f);
            wholeTurns.Add((int)MathF.Round(beyondStart) / 360);
            // The face began turned by 180 degrees about Y and must still look along negative Z,
            // so the spin may change only its Z angle.
            Assert.Equal(-1, face.Forward.Z, 0.001f);
        }

        Assert.Equal([3, 4, 5], wholeTurns.Order());
        Assert.False(arrow.Get<Collider>().Enabled);
    }

    [Fact]
    public void TheMachineSwitchShowsTheMachinesItIsGivenAndPutsThemAllAway()
    {
        // Called for its effect alone: it sets up the stage that the farm is spawned on.
        Play.Returning();
        SceneObject[] machines = [new("Trailer"), new("Sickler"), new("Sprayer")];
        Array.ForEach(machines, machine => machine.Active = false);
        var enabler = new MiscEnabler { trailer = machines[0], sickler = machines[1], sprayer = machines[2] };
        Stage.Spawn(new SceneObject("Farm").With(enabler).WithChildren(machines));
        // The steps build on each other. Enabling a machine leaves the others as they are, so the
        // trailer stays visible when the sprayer is added, until DisableAllMachines hides all
        // three.
        foreach (var (step, shown) in ((Action, bool[])[])[
            (enabler.EnableTrailer, [true, false, false]),
            (() => enabler.EnableMachine(machines[2]), [true, false, true]),
            (enabler.DisableAllMachines, [false, false, false]),
            (() => enabler.EnableMachine(machines[1]), [false, true, false]),
            (enabler.DisableAllMachines, [false, false, false])])
        {
            step();
            Assert.Equal(shown, machines.Select(machine => machine.Active));
        }
    }

    [Fact]
    public void ASaveFullOfNonsenseFallsBackToTheDefaults()
    {
        // Each stored value breaks a different rule: wrong type, not a number, outside the range,
        // or too large for a double, as 1e999 is. A valid occupant in spot 1 shows that good data
        // beside bad data survives.
        var play = new Play(() =>
        {
            Prefs.SetString(TotalCoins, "plenty");
            Prefs.SetString(PlayerName, "<b>\n" + string.Concat(Enumerable.Repeat("e\u0301", 200)));
            Prefs.SetInt(PlayerSelected, 99);
            Prefs.SetInt(PlayerWeaponSelected, -4);
            Prefs.SetInt(TotalFloors.For(Play.Mine), 7);
            Prefs.SetInt(TotalFloors.For(0), -3);
            Prefs.SetFloat(Base_Gate_Close_Time_PlayerPref(Play.Mine), float.NaN);
            Prefs.SetFloat(Base_Gate_Close_Time_PlayerPref(0), 1e9f);
            Prefs.SetString(Base_Gate_Close_Time_PlayerPref(1), "soon");
            Play.StoreOccupant(Play.Mine, 0, 15);
            Play.StoreOccupant(Play.Mine, 1, Play.Common);
            Prefs.SetString(AI_TotalEarning_PlayerPref(Play.Common), "NaN");
            Prefs.SetInt(Traps.For(0), -5);
            Prefs.SetInt(FirstGameplay + Rival.All[0].Name, 1);
            Prefs.SetInt(FirstGameplay + Rival.All[1].Name, 1);
            Prefs.SetString(TotalCoins.For(1), "1e999");
        });

        Assert.Equal((0, 0, 0), (play.Coins, play.ShownCharacter, play.ShownWeapon));
        Assert.Equal([Play.Common], Play.StoredIn(play.Home));
        Assert.Equal(0, play.Home.aiInfos[1]!.totalEarnings);
        Assert.DoesNotContain('\n', play.Home.baseNameText.Text);
        // Floor counts of 7 and -3 both become 1, and the gate times NaN, 1e9 and "soon" all end
        // up above 29 and at most 60. Just the first two rivals are checked, the ones whose
        // first-gameplay key was set above.
        Assert.All(
            [play.Home, .. play.World.enemyBaseInfos.Take(2)],
            home => Assert.Equal((1, true), (home.totalFloors, home.gateTime is > 29 and <= 60)));
        Assert.All(play.World.enemyHolder.Children.Take(2), bot => Assert.Equal(0, bot.Get<EnemyInfo>().totalCoins));
        Assert.Contains(play.Host.LogLines, line => line.Contains(play.Home.SpotKey(0)));

        // The balance is exactly the price, which must suffice. A count of 1 after the purchase
        // proves that the stored -5 was read as 0. BuyTrap counts traps from 1, the arrays from 0.
        play.Coins = play.Game.trapsPrices[0];
        play.Game.BuyTrap(1);
        Assert.Equal(1, play.Game.trapsCount[0]);
        // Nothing is asserted after this; the damaged save must simply not make the running game
        // throw.
        play.Run(2);
    }

    /// <summary>
    /// Evaluated anew on each call from the events recorded so far, so Last gives the newest
    /// arrival.
    /// </summary>
    private static IEnumerable<AI_Info> Released(Play play) =>
        play.Events.Where(happened => happened.Kind == Happening.Released).Select(happened => happened.Subject.Get<AI_Info>());
}
