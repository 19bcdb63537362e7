/*
 * Plays shooting from the touch to its outcome: fire rate and reloads, what stands in the way,
 * crosses, rounds, slow motion, pauses, and what is left once a level is over. Most tests give a
 * Range its targets, change level or weapon settings, and call Enter, which returns with the
 * player at the first round. HoldOn and Lift then work the finger, while Range.Shots collects the
 * time of each shot and each target counts its own hits. Each round brings new targets, so a
 * target has to be looked up again after a change of round. The last two tests fire nothing and
 * check weapon upgrade data and the drawing of stands.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.Targets;
using Vantor;
using static Tarnwick.Targets.TargetType;

namespace Tarnwick.Tests.Gameplay;

public class ShootingTests
{
    /// <summary>
    /// The two side places are also half a metre up, which keeps them clear of a target in the
    /// middle.
    /// </summary>
    private static readonly Vector3 middle = Vector3.Zero, left = new(-0.5f, 0.5f, 0), right = new(0.5f, 0.5f, 0);

    [Fact]
    public void A_held_finger_fires_at_the_fire_rate_and_waits_out_each_reload()
    {
        using var range = new Range((Boss, CrossType.None, middle));
        range.Level.healthMultiplier = 100.51f;
        range.SetWeapon(DefinedStrings.FireRate, 120);
        // Fractions are cut off, not rounded: a clip of 3.9 holds 3 shots, and a damage of 7.9
        // takes 7.
        range.SetWeapon(DefinedStrings.ClipSize, 3.9f);
        range.SetWeapon(DefinedStrings.ReloadTime, 2);
        range.SetWeapon(DefinedStrings.Damage, 7.9f);
        range.Enter();
        var boss = Range.First(Boss);
        var health = boss.Health;
        // Health is the product with its fraction dropped, so a health of 10 in the data would
        // become 1005 and not 1005.1.
        Assert.Equal((int)(100.51f * boss.TargetData.health), health);

        range.HoldOn(boss);
        range.Game.Run(0.1f);
        // Lifting and touching again after a tenth of a second must not win an early shot or
        // disturb the rhythm.
        range.Lift();
        range.HoldOn(boss);
        range.Game.Run(3.6f);

        // At 120 shots a minute the gap is 60 / 120 = 0.5 seconds. Three shots empty the clip, the
        // reload puts 2 seconds before the fourth, and the fifth follows after another half
        // second.
        Assert.Equal([0.5, 0.5, 2, 0.5], range.Shots.Zip(range.Shots.Skip(1), (a, b) => Math.Round(b - a, 1)));
        Assert.Equal(health - 5 * 7, boss.Health);
    }

    [Fact]
    public void A_wall_alone_draws_no_fire_and_a_wall_in_front_takes_it()
    {
        // The second wall stands 0.4 nearer to the player, right in front of the target. It is
        // fetched below by its position in this list, so the order of the slots matters.
        using var range = new Range(
            (Wall, CrossType.None, right), (Wall, CrossType.None, new(0, 0, -0.4f)), (Normal, CrossType.None, middle));
        range.Enter();
        var (loneWall, shield, target) = (Range.First(Wall), GameView.Targets.ElementAt(1), Range.First(Normal));

        range.HoldOn(loneWall);
        range.Game.Run(1);
        Assert.Empty(range.Shots);

        range.Lift();
        range.HoldOn(target);
        range.Game.RunUntil(() => shield.IsDestroyed);
        // With the shield gone the target is still unhit and time runs at full speed, as breaking
        // a wall does not finish a round.
        Assert.Equal((0, 1), (target.HitsCount, Time.Scale));
        range.Game.RunUntil(() => range.Gameplay.RoundStarter.roundIndex == 1);
        // The next round came although the lone wall was never hit, so a round needs only its real
        // target destroyed.
        Assert.Equal((0, true), (loneWall.HitsCount, target.IsDestroyed));
        // One word of praise for two things destroyed: the target earns it and the shield does
        // not.
        Assert.Single(GameView.Texts, text => text is "NICE!" or "AWESOME!" or "GREAT!" or "AMAZING!");
    }

    [Theory]
    [InlineData(CrossType.Standard, "DON'T", null)]
    [InlineData(CrossType.Flasher, "FLASHER", null)]
    [InlineData(CrossType.Splasher, "SPLASHER", "Splash")]
    [InlineData(CrossType.Smoker, "SMOKER", "Smoke")]
    public void A_cross_warns_once_and_is_spared_for_half_a_second(CrossType kind, string warning, string? effect)
    {
        using var range = new Range((Cross, kind, middle), (Normal, CrossType.None, left));
        // 600 shots a minute is one every tenth of a second, so several land within the half
        // second in which the cross is spared.
        range.SetWeapon(DefinedStrings.FireRate, 600);
        range.Enter();
        var cross = Range.First(Cross);

        range.HoldOn(cross);
        range.Game.Run(0.45f);
        // More than three shots went off, yet only the first counted as a hit.
        Assert.Equal((1, true), (cross.HitsCount, range.Shots.Count > 3));
        Assert.True(effect is null || cross.Owner.FindChild(effect) is { IsActive: true });

        range.Game.Run(0.4f);
        // The finger has been down for about 0.85 seconds. Once the half second is over, some 0.35
        // seconds remain at ten shots a second, which adds three or four hits to the first.
        Assert.InRange(cross.HitsCount, 4, 5);
        Assert.Single(GameView.Texts, warning);

        // A splash clears after four seconds; smoke stays with its cross.
        range.Lift();
        // Together with the 0.85 seconds of holding this comes to about 3.55 seconds, just short
        // of the splash's four; the next second takes it past them.
        range.Game.Run(2.7f);
        Assert.True(effect is null || cross.Owner.FindChild(effect) is { IsActive: true });
        range.Game.Run(1);
        Assert.True(effect is null || cross.Owner.FindChild(effect)!.IsActive == (effect == "Smoke"));
    }

    [Fact]
    public void A_splasher_of_a_later_round_splashes_after_the_first_splash_went_with_its_round()
    {
        using var range = new Range((Cross, CrossType.Splasher, middle), (Normal, CrossType.None, left));
        range.Enter();
        range.HoldOn(Range.First(Cross));
        range.Game.RunUntil(() => Range.First(Cross).HitsCount == 1);
        range.Lift();
        range.HoldOn(Range.First(Normal));
        range.Game.RunUntil(() => range.Gameplay.RoundStarter.roundIndex == 1);
        range.Lift();
        // The walk to a new round takes 1.5 seconds, so the player has arrived before the finger
        // goes down.
        range.Game.Run(1.6f);

        // This is the new round's cross with a count of its own, so it has to be looked up again.
        var cross = Range.First(Cross);
        range.HoldOn(cross);
        range.Game.RunUntil(() => cross.HitsCount == 1);

        Assert.True(cross.Owner.FindChild("Splash") is { IsActive: true });
    }

    [Fact]
    public void A_cross_left_in_the_sight_when_its_round_ends_takes_no_shot()
    {
        using var range = new Range((Normal, CrossType.None, middle), (Cross, CrossType.Standard, left));
        // A shot every 0.02 seconds and a large clip make sure that the slightest chance to fire
        // at the cross would show as a hit.
        range.SetWeapon(DefinedStrings.FireRate, 3000);
        range.SetWeapon(DefinedStrings.ClipSize, 50);
        range.Enter();
        var (target, cross) = (Range.First(Normal), Range.First(Cross));
        var reloading = GameWindows.Get<SightHud>().Owner.SelfAndDescendants().Single(part => part.Name == "Reload");
        range.HoldOn(target);
        range.Game.RunUntil(() => target.IsDestroyed);
        range.Lift();

        // Held on the cross through the pause before the next round, then touched again as that round begins.
        range.HoldOn(cross);
        range.Game.Run(1);
        range.Lift();
        range.Game.RunUntil(() => range.Gameplay.RoundStarter.roundIndex == 1);

        // Every round begins with a full clip, so the end of one reloads the weapon.
        Assert.True(reloading.IsActive);
        // The finger comes down on the cross while the weapon is still reloading. At this rate a
        // tenth of a second would have room for five shots.
        range.HoldOn(cross);
        range.Game.Run(0.1f);

        Assert.Equal((0, false), (cross.HitsCount, GameView.ShowsResult));
    }

    [Fact]
    public void Each_cross_that_is_hit_keeps_its_own_half_second_when_another_is_hit_meanwhile()
    {
        using var range = new Range((Cross, CrossType.Standard, left), (Cross, CrossType.Standard, right));
        // The extra health keeps both crosses from being destroyed, which would end the level.
        range.Level.healthMultiplier = 100;
        range.SetWeapon(DefinedStrings.FireRate, 600);
        range.Enter();
        var (first, second) = (GameView.Targets.First(), GameView.Targets.Last());

        // These three holds add up to 0.4 seconds, so the first cross is still within its half
        // second when the sight returns to it. If the hit on the second had cut that time short,
        // the first would now count another hit.
        AimAt(first, seconds: 0.25f);
        AimAt(second, seconds: 0.05f);
        AimAt(first, seconds: 0.1f);
        Assert.Equal((1, 1), (first.HitsCount, second.HitsCount));

        range.HoldOn(second);
        // The second cross was hit about 0.4 seconds ago, counting the 0.1 spent on the first and
        // these 0.25, so it is still spared. The 0.2 seconds that follow take it past its half
        // second.
        range.Game.Run(0.25f);
        Assert.Equal((1, 1), (first.HitsCount, second.HitsCount));
        range.Game.Run(0.2f);
        Assert.Equal(1, first.HitsCount);
        Assert.True(second.HitsCount > 1);

        void AimAt(Target cross, float seconds)
        {
            range.HoldOn(cross);
            range.Game.Run(seconds);
            range.Lift();
        }
    }

    [Fact]
    public void The_last_target_brings_slow_motion_that_never_lifts_a_pause()
    {
        using var range = new Range((Normal, CrossType.None, middle));
        range.Enter();
        var pause = Core.UI!.GetWindow<PauseModal>()!;
        range.HoldOn(Range.First(Normal));
        range.Game.RunUntil(() => Time.Scale == 0.05f);
        // The slow motion lasts longer than these 0.9 seconds and has to be over within three
        // more.
        range.Game.Run(0.9f);
        Assert.Equal(0.05f, Time.Scale);
        range.Game.RunUntil(() => Time.Scale == 1, withinSeconds: 3);

        // At every moment of a slow motion, in the rounds that follow.
        foreach (var frames in (int[])[2, 3, 4, 70])
        {
            // Waits for targets to appear first; on the walk between rounds there are none, and
            // the wait for them to be gone would end at once.
            range.Game.Player.ShootUntil(() => GameView.Targets.Any());
            range.Game.Player.ShootUntil(() => !GameView.Targets.Any());
            // Goes on by 0, 1, 2 or 68 frames after the last target, so the pause falls at the
            // very start of the slow motion as well as well into it. The four cases use up the
            // four rounds that are left of five.
            range.Game.Step(frames - 2);
            pause.Show();
            var left = range.Gameplay.LevelTimer.currentTime;
            range.Game.Run(2);
            // A slow motion that kept setting the time scale would start the clock again behind
            // the pause window.
            Assert.Equal((0, left), (Time.Scale, range.Gameplay.LevelTimer.currentTime));
            range.Game.Press(Key.Escape);
            range.Game.RunUntil(() => pause.IsHidden);
            // Only zero is ruled out, because the slow motion may still be going on when the pause
            // ends.
            Assert.NotEqual(0, Time.Scale);
        }
    }

    [Fact]
    public void A_finger_put_down_while_the_pause_window_goes_away_aims_once_it_has_gone()
    {
        using var range = new Range((Boss, CrossType.None, middle));
        range.Level.healthMultiplier = 100;
        range.Enter();
        var (boss, pause) = (Range.First(Boss), Core.UI!.GetWindow<PauseModal>()!);

        Resume();
        range.HoldOn(boss);
        // Makes sure that the finger really came down while the window was on its way out, which
        // is the case under test.
        Assert.True(pause.IsHiding);
        range.Game.RunUntil(() => pause.IsHidden);
        Assert.Empty(range.Shots);
        // The finger has neither moved nor been lifted, so the shot comes from the press that was
        // held over.
        range.Game.Run(0.3f);
        Assert.Single(range.Shots);
        range.Lift();

        // A tap that is over before the window has gone is no press to hand on.
        range.Game.Run(1);
        Resume();
        range.HoldOn(boss);
        range.Lift();
        range.Game.Run(1);
        // Still the one shot from before, so the short tap fired nothing.
        Assert.Single(range.Shots);

        void Resume()
        {
            range.Game.Player.Tap("PauseButton");
            range.Game.Player.Tap("BackButton");
        }
    }

    [Fact]
    public void Each_round_is_walked_to_and_marked_and_time_running_out_after_the_last_target_loses()
    {
        using var range = new Range((Normal, CrossType.None, middle));
        range.Enter();
        var banner = Scenes.Find("BossBanner")!.Transform;
        var hud = GameWindows.Get<GameplayHud>().Owner;
        List<double> starts = [], arrivals = [];
        // Enter has already brought the player to the first round, so both lists hold just the
        // four rounds after it.
        range.Gameplay.RoundStarter.OnRoundStarted += _ => starts.Add(Time.Now);
        range.Gameplay.PlayerMover.OnMoveComplete += () => arrivals.Add(Time.Now);
        var seen = new List<(bool Banner, int Markers)>();
        for (var round = 1; round <= 4; round++)
        {
            range.Game.Player.ShootUntil(() => range.Gameplay.RoundStarter.roundIndex == round);
            // Looks in the middle of the 1.5 second walk, when the marker of the new round is
            // already lit.
            range.Game.Run(0.6f);
            var markers = hud.SelfAndDescendants().Count(part => part.Name == "Reached" && part.IsActive);
            seen.Add((MathF.Abs(banner.LocalPosition.X) < 1, markers));
        }

        // The last round brings the boss banner, whatever its stand; the markers count the rounds reached.
        Assert.Equal([(false, 2), (false, 3), (false, 4), (true, 5)], seen);
        range.Game.Player.ShootUntil(() => !GameView.Targets.Any());
        Assert.All(arrivals.Zip(starts, (arrival, start) => arrival - start), walk => Assert.Equal(1.5, walk, 0.05));
        // Zip stops at the shorter list and a check over an empty list passes, so the number of
        // arrivals is tested by itself.
        Assert.Equal(4, arrivals.Count);

        // All targets are gone, but the time runs out before the win is settled, and that counts
        // as a loss: no next level and no gold.
        range.Gameplay.LevelTimer.SetTimerValue(0.3f);
        range.Game.Run(5);

        Assert.Contains("FAILED!", GameView.Texts);
        Assert.Equal((1, 0), (range.Game.Progress.CurrentLevel, range.Game.Gold));
    }

    [Fact]
    public void Aiming_allocates_nothing_and_hands_out_one_buffer_every_frame()
    {
        using var range = new Range((Wall, CrossType.None, middle));
        range.Enter();
        var wall = Range.First(Wall);
        range.HoldOn(wall);
        range.Game.Run(0.1f);
        var aiming = range.Gameplay.AimingHandler;
        (TargetShotData[]? first, var changed, var counts) = (null, 0, 0);
        aiming.OnAimResultsChanged += (buffer, count) =>
        {
            first ??= buffer;
            changed += ReferenceEquals(first, buffer) ? 0 : 1;
            counts += count;
        };
        // One call ahead of the measurement catches the buffer and gets any first-time allocation
        // out of the way.
        aiming.OnGameplayUpdateAction();

        // The count covers this thread only, so work on other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            aiming.OnGameplayUpdateAction();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One call before the measurement and ten within it, each with a single hit, make eleven,
        // and none came with another buffer.
        Assert.Equal((0, 11), (changed, counts));
        Assert.Same(wall, first![0].target);
        // The buffer has room for the most hits allowed, so its length says nothing about the hits
        // found; a handler has to go by the count it is given.
        Assert.Equal(GameConfig.Aiming.raycastMaxHits, first.Length);
    }

    [Fact]
    public void Nothing_of_a_level_outlives_it()
    {
        using var range = new Range((Normal, CrossType.None, middle), (Cross, CrossType.Splasher, left));
        // The menu gets a second to settle before the count, and the same second again after the
        // level, so that both counts are taken in like conditions.
        range.Game.Run(1);
        var inMenu = Census();
        range.Enter();
        range.HoldOn(Range.First(Cross));
        range.Game.RunUntil(() => GameView.ShowsResult);
        range.Lift();
        // The level ends with time not at normal speed, so leaving it has something to put right.
        Assert.NotEqual(1, Time.Scale);

        range.Game.Player.LeaveResult();

        Assert.Equal(1, Time.Scale);
        range.Game.Run(1);
        Assert.Equal(inMenu, Census());
        Assert.Empty(range.Game.Errors);

        static (int, int, int) Census() => (Routines.Count, Tweens.Count, Physics.ColliderCount);
    }

    [Fact]
    public void Sound_sources_go_when_they_end_and_an_unknown_sound_spoils_no_shot()
    {
        using var range = new Range((Boss, CrossType.None, middle));
        range.Level.healthMultiplier = 100;
        // No sound has this name, so each shot meets a failed lookup.
        range.Weapons.weaponsData[0].shellSoundName = "nothing";
        range.Enter();
        var emitters = Sounds.EmitterCount;

        range.HoldOn(Range.First(Boss));
        range.Game.Run(1);
        Assert.True(Sounds.EmitterCount > emitters);
        range.Lift();
        // Four seconds without fire let the sounds run out, after which the number of emitters
        // must be back where it began.
        range.Game.Run(4);

        Assert.Equal(emitters, Sounds.EmitterCount);
        // More than one shot shows that the missing sound did not stop the firing after the first.
        Assert.True(range.Shots.Count > 1);
    }

    [Fact]
    public void A_level_whose_weapon_is_missing_says_so_and_can_still_be_left()
    {
        using var range = new Range((Normal, CrossType.None, middle));
        range.Weapons.weaponsData[0].prefabPath = "Nowhere";
        // With no weapon nothing can be shot, so the short time is what brings the level to its
        // result.
        range.Level.levelTime = 3;
        range.Enter();
        range.Game.Click(Screen.Size / 2);

        range.Game.Player.LeaveResult();

        Assert.Contains("No prefab for weaponName: Glock17", range.Game.Errors);
    }

    [Fact]
    public void An_upgrade_track_that_is_too_short_is_named()
    {
        // The track has one price and no values, so even level 0 has no value, and price 1 lies
        // just past the end.
        var track = new Weapons.WeaponParameter { name = "Damage", prices = [0] };

        Assert.Contains("\"Damage\" has no levels", Assert.Throws<ContentException>(() => track.GetValue(0)).Message);
        Assert.Contains("\"Damage\" has no price", Assert.Throws<ContentException>(() => track.GetPrice(1)).Message);
    }

    [Fact]
    public void Rounds_take_every_stand_once_before_any_repeats_and_end_with_a_boss()
    {
        using var game = TestGame.AtLevel(1);
        var (levels, stands) = (GameConfig.Levels, GameConfig.Stands);
        var (normal, boss) = (stands.GetNormal().Take(4).ToList(), stands.GetBoss()[^1]);
        var level = levels.At(1);
        // The unknown name and the excluded fourth stand must never be drawn, which leaves three
        // normal stands for rounds 0, 2 and 3.
        level.availableStands = [.. normal, boss, "Unknown"];
        level.excludedStands = [normal[3]];
        level.customStands = ["", "Fixed"];
        string Draw(int round) => Core.Require<LevelLoader>().CreateTestRound(default, round, default, 1).StandName;

        for (var turn = 0; turn < 10; turn++)
        {
            // The order of the draws is free, so both sides are sorted. Ten turns show that the
            // three stands are dealt out in full again each time.
            Assert.Equal(normal.Take(3).Order(), new[] { Draw(0), Draw(2), Draw(3) }.Order());
            // A custom stand is used as named, even though it is not among the available ones, and
            // round 4, the last, takes the boss.
            Assert.Equal(("Fixed", boss), (Draw(1), Draw(4)));
        }

        // With only a boss left there is nothing for an ordinary round, and the error has to name
        // the level and the round.
        level.availableStands = [boss];
        var error = Assert.Throws<ContentException>(() => Draw(0));
        Assert.Equal("Level 1 has no stand to draw for round 0.", error.Message);
    }
}
