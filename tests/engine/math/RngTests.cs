/*
 * Checks that Rng.Range excludes its upper bound and returns the lower one when the range is empty
 * or reversed.
 */
namespace Kessa.Tests;

public class RngTests
{
    [Fact]
    public void A_whole_number_is_drawn_from_its_lower_bound_up_to_but_not_including_its_upper_one()
    {
        using var app = new TestApp();

        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => Rng.Range(2, 5)).Distinct().Order());
        Assert.Equal((7, 7), (Rng.Range(7, 7), Rng.Range(7, 3)));
    }
}
