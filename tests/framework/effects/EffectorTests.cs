/*
 * Checks what the fade, sound and particle effectors do to their targets when an effect's progress
 * is set. Most tests attach effectors through Add, whose straight curve makes the effector's value
 * equal the progress, then look at the object, the sounds playing or the particle count. Sounds
 * and particles are events and not positions, so the order of the progress values matters there:
 * an effector fires on the way up and has to be armed again before it can repeat.
 */
using Vantor.Effects;

namespace Vantor.Tests.Effects;

public sealed class EffectorTests : IDisposable
{
    private readonly AudioApp app = new(AudioApp.Entries(AudioApp.Entry("ding"), AudioApp.Entry("other", "b")));
    private readonly SceneObject target = new("Target");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_fade_drives_the_canvas_group_else_the_graphic_else_the_mesh()
    {
        var (grouped, plain, solid) = (new SceneObject("Group"), new SceneObject("Image"), new SceneObject("Mesh"));
        var (covered, group) = (grouped.AddImage(null), grouped.Add<CanvasGroup>());
        var image = plain.AddImage(null, Color.Hex(0xFF0000));
        var mesh = solid.Add(new MeshRenderer(new Mesh([], [])));

        // The bare target is included on purpose: it has nothing to fade and supplies the single
        // error.
        foreach (var each in new[] { grouped, plain, solid, target })
            Add(each, new AlphaEffectorData { StartAlpha = 1, EndAlpha = 0.5f }).SetProgress(0.5f);

        // Half way from 1 to 0.5 is 0.75. The image under the canvas group stays at 1 because the
        // group takes precedence, and the mesh is faded by its tint, which leaves its material as
        // it was.
        Assert.Equal((0.75f, 1, 0.75f, 1), (group.Alpha, covered.Alpha, mesh.Tint.A, mesh.Material.Color.A));
        Assert.Equal(Color.Hex(0xFF0000).WithAlpha(0.75f), image.Color);
        Assert.Contains("Can't find matching renderer", Assert.Single(app.Errors));
    }

    [Fact]
    public void A_fade_in_a_reversed_segment_runs_from_its_end_alpha_back()
    {
        var image = target.AddImage(null);
        var effect = target.Add(new Effect
        {
            Data = new()
            {
                MainEffectCurve = Curve.Linear(),
                EffectorData = [new AlphaEffectorData { StartAlpha = 1, EndAlpha = 0.5f }],
                Behaviour = [new(BehaviourType.PlayReverse)],
            },
        });

        effect.SetProgress(0.25f);

        // A quarter into a reversed segment the value is 0.75, so the alpha is 1 - 0.75 * 0.5 =
        // 0.625.
        Assert.Equal(0.625f, image.Alpha, 0.001f);
    }

    [Fact]
    public void A_fade_on_its_own_curve_stops_at_its_ends_and_a_reset_puts_it_at_its_start()
    {
        var group = target.Add<CanvasGroup>();
        var effect = Add(target, new AlphaEffectorData
        {
            StartAlpha = 0.2f,
            EndAlpha = 0.6f,
            OverrideAnimationCurve = true,
            AnimationCurve = Curve.Linear(1.5f, 1.5f),
        });

        // The effector's own curve yields 1.5 at any time. Unlimited, that would give 0.2 + 1.5 *
        // 0.4 = 0.8, but the fade stops at 0.6.
        effect.SetProgress(0.5f);
        Assert.Equal(0.6f, group.Alpha);

        effect.GetEffector<AlphaEffector>()!.Reset();
        Assert.Equal(0.2f, group.Alpha);
    }

    [Fact]
    public void A_sound_fires_once_each_time_its_value_leaves_zero()
    {
        var effect = Add(target, new PlaySoundEffectorData { SoundKey = "ding", SpanStart = 0.5f });

        // The span starts at 0.5, so 0.4 still means 0. Going to 0.6 fires, 1 does not fire again,
        // 0.2 returns the value to 0 and arms the effector, and 0.7 fires the second sound.
        foreach (var (time, sounds) in new[] { (0.4f, 0), (0.6f, 1), (1, 1), (0.2f, 1), (0.7f, 2) })
        {
            effect.SetProgress(time);
            Assert.Equal(sounds, app.Playing.Count);
        }

        // Only the sound started last is stopped; the earlier one plays on.
        effect.GetEffector<PlaySoundEffector>()!.Reset();
        Assert.Single(app.Playing);
    }

    [Fact]
    public void Resetting_an_effect_silences_the_sound_it_started()
    {
        var effect = target.Add(new Effect
        {
            Data = new() { EffectorData = [new PlaySoundEffectorData { SoundKey = "ding" }], Behaviour = [new()] },
        });
        effect.Skip();
        Assert.Single(app.Playing);

        effect.ResetEffect();

        Assert.Empty(app.Playing);
    }

    [Fact]
    public void Resetting_after_its_sound_has_ended_leaves_the_next_user_of_that_source_alone()
    {
        var effect = Add(target, new PlaySoundEffectorData { SoundKey = "ding" });
        effect.SetProgress(1);
        // Long enough for "ding" to end and give up its source, which the eight sounds started
        // next are there to take up.
        app.Run(1.2f);
        var others = Enumerable.Range(0, 8).Select(_ => Core.Audio!.Play("other")!).ToList();

        effect.GetEffector<PlaySoundEffector>()!.Reset();

        Assert.All(others, sound => Assert.True(sound.IsPlaying));
    }

    [Fact]
    public void Particles_stay_armed_until_they_could_be_started_and_are_cleared_by_a_reset()
    {
        var source = new SceneObject("Sparks");
        var effect = Add(target, new PlayParticleEffectorData { ParticleObject = source });
        // The object has no particle system yet, so this attempt fails with an error but does not
        // use up the start.
        effect.SetProgress(0.1f);
        var particles = source.Add(new ParticleSystem(new ParticleStyle { Burst = 5 }) { PlaysOnWake = false });

        effect.SetProgress(0.2f);
        effect.SetProgress(0.3f);
        app.Step();
        // Five and not ten: the start succeeded at 0.2 and was not repeated at 0.3. The system
        // does not play on wake, so the burst can only come from the effector.
        Assert.Equal(5, particles.Count);
        Assert.Contains("Particle system not found in object", Assert.Single(app.Errors));

        effect.GetEffector<PlayParticleEffector>()!.Reset();
        Assert.Equal(0, particles.Count);
    }

    [Fact]
    public void Data_of_another_kind_is_refused_in_favour_of_defaults()
    {
        var effector = target.Add<AlphaEffector>();

        // The refusal shows in the result and in an error, and the effector keeps usable data with
        // the default end alpha of 1.
        Assert.False(effector.AssignData(new ScaleEffectorData { UnifiedTo = 9 }));

        Assert.Equal(1, effector.Data.EndAlpha);
        Assert.Contains("can't be cast to AlphaEffectorData", Assert.Single(app.Errors));
    }

    /// <summary>Adds an effect with a straight curve that is driven by setting its progress.</summary>
    internal static Effect Add(SceneObject target, params EffectorData[] effectors)
    {
        var effect = target.Add(Effect.Transition(effectors));
        // Replaces the default easing, which would turn a progress of 0.5 into 0.25.
        effect.Data.MainEffectCurve = Curve.Linear();
        return effect;
    }
}
