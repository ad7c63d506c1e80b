/*
 * Feeds random noise bursts to the limiter and checks two properties: no output sample exceeds the
 * ceiling, and the gain never jumps between neighbouring samples.
 */
using Backlot.Content.Sounds.Synthesis;
using CsCheck;

namespace Backlot.Game.Tests.Sounds;

public class LimiterTests
{
    [Fact]
    public void No_peak_passes_the_ceiling_and_the_gain_moves_smoothly()
    {
        var bursts = Gen.Select(Gen.UInt, Gen.Float[0.5f, 4f], Gen.Int[50, 3000]);
        bursts.Sample((seed, loudness, length) =>
        {
            var noise = new Noise(seed);
            var input = new float[length];
            for (int i = 0; i < length; i++)
                input[i] = noise.Next() * loudness * (i % 400 < 20 ? 1f : 0.3f);
            // Apply works in place, so the input is kept aside to work out the gain as output
            // divided by input.
            var output = (float[])input.Clone();

            Limiter.Apply(output, 44100, 0.9f);

            for (int i = 0; i < length; i++)
            {
                Assert.True(Math.Abs(output[i]) <= 0.9f + 1e-5f, $"sample {i} is {output[i]}");
                // The gain is compared only where both inputs are above 0.05, because a quotient
                // of tiny samples says little.
                if (i > 0 && Math.Abs(input[i]) > 0.05f && Math.Abs(input[i - 1]) > 0.05f)
                    Assert.True(Math.Abs(output[i] / input[i] - output[i - 1] / input[i - 1]) < 0.05f, $"the gain jumps at {i}");
            }
        }, iter: 200);
    }
}
