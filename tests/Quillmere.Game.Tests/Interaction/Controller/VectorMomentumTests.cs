/*
 * Checks that VectorMomentum averages its recent samples and gives zero when it has none, before
 * the first and after a clear.
 */
using System.Numerics;
using Quillmere.Game.Interaction.Controller;

namespace Quillmere.Game.Tests.Interaction.Controller;

public sealed class VectorMomentumTests
{
    [Fact]
    public void Momentum_is_the_mean_of_the_last_fifth_of_a_second_and_zero_with_no_samples()
    {
        var momentum = new VectorMomentum();
        Assert.Equal(Vector2.Zero, momentum.GetMomentum());

        momentum.AddDatum(0f, new Vector2(100, 0));
        momentum.AddDatum(0.25f, new Vector2(2, 4));
        momentum.AddDatum(0.3f, new Vector2(4, 0));
        // The sample at 0 is 0.3 s older than the newest and drops out; the other two give ((2 +
        // 4) / 2, (4 + 0) / 2) = (3, 2).
        Assert.Equal(new Vector2(3, 2), momentum.GetMomentum());

        momentum.ClearMomentum();
        Assert.Equal(Vector2.Zero, momentum.GetMomentum());
    }
}
