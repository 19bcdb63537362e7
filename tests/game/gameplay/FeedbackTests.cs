/*
 * Checks what the game shows and sounds back to the player: the hold hint, the crosshair, the
 * timer, slow motion, praise and warning colours, and also how stands move. Tests that need a
 * level build a Range with targets of their own, change its settings, call Enter, and then play
 * the finger with HoldOn and Lift while frames run. The last three need no level: one calls the
 * colour function directly, and two step a bare TestApp with an object in its scene.
 */
using Tarnwick.Content;
using Tarnwick.Gameplay.UI;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.Targets;
using Vantor.UI;
using static Tarnwick.Targets.TargetType;

namespace Tarnwick.Tests.Gameplay;

public class FeedbackTests
{
    private const string HoldHint = "HOLD TO AIM";

    [Fact]
    public void The_hold_hint_follows_a_lowered_weapon_but_not_one_that_a_reload_raised_again()
    {
        // A wall alone draws no fire, so it stays whole and the round cannot end while the finger
        // raises and lowers the weapon.
        using var range = new Range((Wall, CrossType.None, Vector3.Zero));
        range.Enter();
        var wall = Range.First(Wall);

        range.HoldOn(wall);
        range.Lift();
        range.Game.Run(2);
        // The hint is due between 2 and 2.5 seconds after the lift, so it is looked for on both
        // sides of that span.
        Assert.DoesNotContain(HoldHint, GameView.Texts);
        range.Game.Run(0.5f);
        Assert.Contains(HoldHint, GameView.Texts);

        range.HoldOn(wall);
        range.Game.Run(0.5f);
        range.Lift();
        range.Gameplay.WeaponReloader.Reload();
        range.HoldOn(wall);
        // Four seconds are well past the hint's delay, so a hint still pending from the lift
        // before the reload would have shown by now.
        range.Game.Run(4);
        Assert.DoesNotContain(HoldHint, GameView.Texts);

        // The end of the level takes the hint away.
        range.Lift();
        range.Game.Run(2.5f);
        Assert.Contains(HoldHint, GameView.Texts);
        range.Gameplay.LevelTimer.SetTimerValue(0.1f);
        range.Game.RunUntil(() => GameView.ShowsResult);
        Assert.DoesNotContain(HoldHint, GameView.Texts);
    }

    [Fact]
    public void The_hold_hint_stays_away_from_a_level_that_ended_while_the_weapon_went_down()
    {
        using var range = new Range((Wall, CrossType.None, Vector3.Zero));
        range.Enter();

        range.HoldOn(Range.First(Wall));
        range.Game.Run(0.5f);
        range.Lift();
        // The level ends a twentieth of a second after the lift, long before the hint is due. The
        // four seconds run below then give a hint left pending the time to appear.
        range.Gameplay.LevelTimer.SetTimerValue(0.05f);
        range.Game.Run(0.1f);
        Assert.True(range.Gameplay.LevelFinisher.IsFinished);
        range.Game.Run(4);

        Assert.DoesNotContain(HoldHint, GameView.Texts);
    }

    [Fact]
    public void The_crosshair_is_red_and_narrow_only_while_the_finger_is_down_on_a_target()
    {
        using var range = new Range((Boss, CrossType.None, Vector3.Zero), (Wall, CrossType.None, new(0.5f, 0.6f, 0)));
        // The extra health keeps the boss standing under fire, so the round does not end during
        // the measurements.
        range.Level.healthMultiplier = 100;
        range.Enter();
        var sight = GameWindows.Get<SightHud>().WeaponSight!;
        // The width before any touch is the open end, against which both the narrowing and the
        // upper limit are measured.
        var open = sight.CurrentSize;

        range.HoldOn(Range.First(Wall));
        // A wall narrows the crosshair without turning it red, the boss does both, and a lift
        // undoes both.
        Assert.Equal((false, true), LookAfter(0.5f));
        range.Lift();
        range.HoldOn(Range.First(Boss));
        Assert.Equal((true, true), LookAfter(0.2f));
        range.Lift();
        Assert.Equal((false, false), LookAfter(0.5f));

        // Asked for more or less, it opens and closes no further than its ends.
        sight.SetSizeNormalized(0);
        var narrowest = sight.CurrentSize;
        sight.SetSize(narrowest - 50);
        Assert.Equal(narrowest, sight.CurrentSize);
        sight.SetSize(open + 50);
        Assert.Equal(open, sight.CurrentSize);

        (bool IsRed, bool IsNarrow) LookAfter(float seconds)
        {
            range.Game.Run(seconds);
            var isRed = sight.Owner.GetAllInChildren<UIImage>().Any(image => image.Color == Color.Red);
            // The margin of one keeps a tiny rounding difference from counting as narrow.
            return (isRed, sight.CurrentSize < open - 1);
        }
    }

    [Fact]
    public void Each_shot_knocks_the_closing_crosshair_a_fifth_wider()
    {
        using var range = new Range((Boss, CrossType.None, Vector3.Zero));
        range.Level.healthMultiplier = 100;
        // Sixty shots a minute is one a second, which leaves many frames of plain closing between
        // two shots.
        range.SetWeapon("FireRate", 60);
        range.Enter();
        var sight = GameWindows.Get<SightHud>().WeaponSight!;
        range.HoldOn(Range.First(Boss));
        var changes = new List<(bool Shot, float Change)>();
        for (var frame = 0; frame < 150; frame++)
        {
            // Both values are read before the step, so each entry pairs a frame's change in size
            // with whether that frame fired.
            var (size, shots) = (sight.CurrentSize, range.Shots.Count);
            range.Game.Step();
            changes.Add((range.Shots.Count > shots, sight.CurrentSize - size));
        }

        // The frame after a shot shows it a fifth of its span wider, less the hundredth it closes by in every frame.
        var shotFrames = Enumerable.Range(0, changes.Count - 2).Where(frame => changes[frame].Shot).ToList();
        Assert.Equal(2, shotFrames.Count);
        // In hundredths of the span, the frame after a shot changes by 20 - 1 = 19 and the next by
        // -1. Their ratio is -19 however wide the span is.
        Assert.All(shotFrames, frame => Assert.Equal(-19, changes[frame + 1].Change / changes[frame + 2].Change, 0.01));
        range.Lift();
    }

    [Fact]
    public void The_timer_turns_red_for_its_last_ten_seconds_and_shows_them_rounded_half_up()
    {
        using var range = new Range((Normal, CrossType.None, Vector3.Zero));
        range.Level.levelTime = 15;
        range.Enter();
        var hud = GameWindows.Get<GameplayHud>();
        var timer = hud.Owner.GetAllInChildren<Label>().Single(label => label.Text.StartsWith("00:"));

        // The label reads 00:10 from just under 10.5 seconds, as 10.5 itself still rounds up to
        // 11, and the red begins at that same moment.
        range.Game.RunUntil(() => timer.Color == Color.Red);
        Assert.Equal("00:10", timer.Text);
        Assert.Equal(10.5, range.Gameplay.LevelTimer.currentTime, tolerance: 0.02);

        // 10.5 is the telling case: rounding half to even would give 10, while half up gives 11.
        string[] shown = [.. new[] { 10.5f, 7.6f, 0.2f }.Select(seconds =>
        {
            hud.SetTimer(seconds);
            return timer.Text;
        })];
        Assert.Equal(["00:11", "00:08", "00:00"], shown);
    }

    [Fact]
    public void Slow_motion_deepens_the_last_shot_and_its_target_is_praised()
    {
        using var range = new Range((Normal, CrossType.None, Vector3.Zero));
        range.Enter();

        range.HoldOn(Range.First(Normal));
        range.Game.RunUntil(() => Time.Scale < 1);

        var lowestPitch = 1f;
        foreach (var emitter in Sounds.Playing)
            lowestPitch = Math.Min(lowestPitch, emitter.Pitch);
        // Slow motion runs at 0.05 of normal speed, and eight times that is 0.4. The same factor
        // brings the pitch to 1 at an eighth.
        Assert.Equal(0.4, lowestPitch, tolerance: 0.001);

        // From an eighth of normal speed up, the shots sound at their own pitch and never above it.
        range.Gameplay.AudioController.OnSlowMotion(0.5f);
        // Both start outside the expected value, so the check fails if no sound is playing.
        var (highestPitch, lowestAfter) = (0f, 2f);
        foreach (var emitter in Sounds.Playing)
            (highestPitch, lowestAfter) = (Math.Max(highestPitch, emitter.Pitch), Math.Min(lowestAfter, emitter.Pitch));
        Assert.Equal((1f, 1f), (highestPitch, lowestAfter));
        Assert.Single(GameView.Texts, text => text is "NICE!" or "AWESOME!" or "GREAT!" or "AMAZING!");
    }

    /// <summary>
    /// Brightening raises the strongest channel to full and keeps the proportions where it can: 64,
    /// 32, 0 becomes 255, 128, 0. Black has no proportions to keep and turns white, and dark blue
    /// also gains green. Pure red is full already and comes back as it was.
    /// </summary>
    [Theory]
    [InlineData(0x000000, 0xFFFFFF)]
    [InlineData(0x402000, 0xFF8000)]
    [InlineData(0x000040, 0x00B3FF)]
    [InlineData(0xFF0000, 0xFF0000)]
    public void Floating_words_are_drawn_bright_and_a_warning_stays_red(uint given, uint drawn) => Assert.Equal(
        0,
        Vector4.Distance(Color.Hex(drawn).ToVector(), BrightLabel.Brighten(Color.Hex(given)).ToVector()),
        tolerance: 0.01);

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void Slots_stay_upright_on_a_wheel_that_turns_in_bouts(float pause)
    {
        using var app = new TestApp();
        var wheel = Scenes.Active.Add("Wheel");
        var slot = wheel.AddChild("Slot").Add<StandSlot>().Transform;
        wheel.Add(new FullCircleRotator(new Vector3(0, 0, 100), velocity: 170, fullCircleAmount: 2, pause));
        var lowestTop = 1f;

        for (var frame = 0; frame < 3000; frame++)
        {
            app.Step();
            lowestTop = Math.Min(lowestTop, wheel.Transform.Up.Y);
            // Checked in every frame, so a slot that tilts during a turn and rights itself in the
            // pause is still caught.
            Assert.Equal(0, Vector3.Distance(Vector3.UnitY, slot.Up), tolerance: 0.01);
        }

        // Shows that the wheel did turn upside down; on a wheel that stood still, upright slots
        // would prove nothing.
        Assert.True(lowestTop < -0.99f, $"{lowestTop}");
    }

    [Fact]
    public void A_mover_on_a_path_goes_round_it_for_as_long_as_it_lives()
    {
        using var app = new TestApp();
        Vector3[] path = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var mover = Scenes.Active.Add("Mover").Add(new PathMove(path, velocity: 1, speedBased: false, ease: Ease.Linear));
        List<int> reached = [];

        for (var frame = 0; frame < 570; frame++)
        {
            app.Step();
            // The index is -1 between corners. Near a corner it stays the same for several frames,
            // so a repeat of the last entry is not added again.
            var corner = Array.FindIndex(path, point => Vector3.Distance(point, mover.Transform.LocalPosition) < 0.02f);
            if (corner >= 0 && (reached.Count == 0 || reached[^1] != corner))
                reached.Add(corner);
        }

        // Three full rounds and the start of a fourth: after the last corner comes the first
        // again, without turning back.
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2, 0], reached);
    }
}
