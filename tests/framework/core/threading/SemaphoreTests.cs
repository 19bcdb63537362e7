/*
 * Checks that Semaphore announces the step from 0 to 1 and the step back to 0, and nothing in
 * between. The handlers record Value, which shows that the count has already changed when the
 * event is raised.
 */
namespace Vantor.Tests.Threading;

public sealed class SemaphoreTests
{
    [Fact]
    public void Only_the_first_raise_and_the_last_release_are_announced_and_one_too_many_is_reported()
    {
        using var app = new TestApp();
        var semaphore = new Semaphore();
        var heard = new List<string>();
        semaphore.Locked += () => heard.Add($"locked at {semaphore.Value}");
        semaphore.Unlocked += () => heard.Add($"unlocked at {semaphore.Value}");

        semaphore.Raise();
        semaphore.Raise();
        // The third release finds the count at 0 and logs an error.
        for (var i = 0; i < 3; i++)
            semaphore.Release();

        Assert.Equal(["locked at 1", "unlocked at 0"], heard);
        Assert.True(semaphore.IsUnlocked);
        Assert.EndsWith("Value is 0 when trying to release", Assert.Single(app.Errors));
    }
}
