using System.Globalization;
using Silk.NET.OpenGL;
using Vantor;

namespace Tarnwick.Desktop.Tests;

public class SoakInWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>Drivers hand out names from 1 upwards; the game is far from using this many.</summary>
    private const int HighestName = 50_000;

    [Fact]
    public void Levels_in_the_window_leave_the_same_number_of_GL_objects()
    {
        var glances = new Glances();
        using var app = new WindowedApp(display, setup => TarnwickGame.AddTo(setup with
        {
            Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo("en-US")),
            Renderer = glances.Of(setup.Renderer!),
        }));
        var player = new ScriptedPlayer(() => app.Step(secondsEach: Time.MaxDelta));
        player.WaitFor(() => Core.IsInitialized);
        foreach (var level in GameConfig.Levels.levelsData)
            (level.customStands, level.healthMultiplier) = (GameConfig.Levels.At(0).customStands, 0.1f);

        var afterTwo = PlayAndCount(2);
        var afterFive = PlayAndCount(3);

        Assert.Equal(afterTwo, afterFive);
        Assert.DoesNotContain(0, afterTwo.Values);

        Dictionary<string, int> PlayAndCount(int levels)
        {
            for (var i = 0; i < levels; i++)
                PlayAndStepBack();

            // A copy on the graphics card is freed in the frame after its asset was collected.
            GC.Collect();
            app.Step(Glances.Interval);
            return CountObjects(app.Host.Window.Gl);
        }

        // A model stays on the card once it was seen, so each level after the tutorial must show just the same.
        void PlayAndStepBack()
        {
            Rng.Seed(1);
            glances.Restart();
            Assert.True(player.PlayLevel());
            ApplicationController.instance.PlayerDataController.ResetLevel();
            ApplicationController.instance.PlayerDataController.IncreaseLevel();
            player.LeaveResult();
        }
    }

    /// <summary>Asks the driver itself, which also knows of objects that the renderer has lost track of.</summary>
    private static Dictionary<string, int> CountObjects(GL gl) =>
        new Func<uint, bool>[]
        {
            gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsSampler, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram,
        }.ToDictionary(exists => exists.Method.Name, exists => Enumerable.Range(1, HighestName).Count(name => exists((uint)name)));

    /// <summary>Draws only some of the frames, which keeps the test short on software rendering.</summary>
    private sealed class Glances : IRenderer
    {
        public const int Interval = 5;

        private IRenderer? renderer;
        private int frames;

        public Glances Of(IRenderer real)
        {
            renderer = real;
            return this;
        }

        public void Restart() => frames = 0;

        public void Draw()
        {
            if (frames++ % Interval == 0)
                renderer?.Draw();
        }
    }
}
