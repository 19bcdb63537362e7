/*
 * Follows an OperationsProgressTracker through three nested operations, where a suboperation fills
 * the share of its parent set by NextSuboperationMagnitude, and checks the published values and
 * warnings.
 */
using Vantor.States;

namespace Vantor.Tests.States;

public sealed class ProgressTests
{
    [Fact]
    public void Nested_operations_count_by_their_shares_and_misuse_is_warned_of()
    {
        using var app = new StatesApp();
        app.Settle();
        var published = new List<float>();
        var completions = 0;
        var tracker = new OperationsProgressTracker(published.Add, () => completions++);
        var root = tracker.RegisterOperation();
        root.Progress = -0.5f;
        tracker.NextSuboperationMagnitude = 0.5f;
        var child = tracker.RegisterOperation();
        tracker.NextSuboperationMagnitude = 0.5f;

        // Half of a half of a half gives 0.125. Finishing this operation gives 0.25, and finishing
        // child gives 0.5.
        tracker.RegisterOperation().Progress = 0.5f;
        root.Progress = 0.9f;
        tracker.UnregisterOperation();
        tracker.UnregisterOperation(child);
        // Out of range, so it warns and counts as 1; the earlier -0.5 published nothing.
        // Unregistering root then completes the run and resets Progress to 0.
        root.Progress = 1.2f;
        tracker.UnregisterOperation(root);

        Assert.Equal([0.125f, 0.25f, 0.5f, 1], published);
        Assert.Equal((1, 0), (completions, tracker.Progress));
        Assert.Collection(
            app.Warnings,
            warning => Assert.Contains("Progress cannot be less than 0.0 or more than 1.0.", warning),
            warning => Assert.Contains("Cannot increase progress while subprogress is active.", warning),
            warning => Assert.Contains("Progress cannot be less than 0.0 or more than 1.0.", warning));
    }
}
