/*
 * Checks the instructions a coroutine can yield to wait for a scene or an asynchronous operation.
 * The core is given the service that runs coroutines and a single scene, "Range". The scene test
 * notes after each wait whether the scene is there; the progress test needs no coroutine and reads
 * KeepWaiting itself.
 */
using System.Collections;
using Vantor.Kessa;

namespace Vantor.Tests.Waits;

public sealed class SceneWaitTests : IDisposable
{
    private readonly TestCore app =
        new("{}", [typeof(PulsorHostService)], content => content.AddScene("Range", _ => { }));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_routine_goes_on_when_its_scene_has_come_or_gone_or_never_will()
    {
        List<bool> loaded = [];
        Core.PulsorHost!.StartCoroutine(Steps());

        // Three steps bring the routine through its three waits.
        app.Step(3);

        Assert.Equal([true, false, false], loaded);
        Assert.StartsWith("AsyncOperation has to be set in the constructor", app.Errors.Last());

        IEnumerator Steps()
        {
            yield return new WaitForSceneLoad("Range", LoadMode.Additive);
            loaded.Add(Scenes.Get("Range") is not null);
            yield return new WaitForSceneUnload(0);
            loaded.Add(Scenes.Get("Range") is not null);
            // A scene that does not exist must end the wait with an error; otherwise the routine
            // would hang here and the third entry would be missing.
            yield return new WaitForSceneLoad("Absent", LoadMode.Additive);
            loaded.Add(Scenes.Get("Absent") is not null);
        }
    }

    [Fact]
    public void Each_new_value_of_the_progress_is_reported_once()
    {
        var operation = new ManualOperation();
        var wait = new AsyncOperationYieldInstruction(operation);
        List<float> reported = [];
        wait.ProgressChangedTo += reported.Add;

        // The opening 0 is no change and the second 0.1 is a repeat, so four values give two
        // reports.
        foreach (var progress in new[] { 0, 0.1f, 0.1f, 0.5f })
        {
            operation.Reach(progress);
            // KeepWaiting stays true because the operation has not completed, whatever progress it
            // shows.
            Assert.True(wait.KeepWaiting);
        }

        Assert.Equal([0.1f, 0.5f], reported);
    }

    /// <summary>
    /// Deriving from AsyncOperation lets the test set Progress by hand.
    /// </summary>
    private sealed class ManualOperation : AsyncOperation
    {
        public void Reach(float progress) => Progress = progress;
    }
}
