/*
 * Reorders the samples by bit-reversed index, then merges ever longer transforms in place, leaving
 * the unscaled spectrum in the two arrays for Spectrum to read.
 */
namespace Pellix.SoundCheck;

/// <summary>The in-place radix-2 fast Fourier transform.</summary>
internal static class Fourier
{
    /// <summary>
    /// The length must be a power of two, and both arrays equally long.
    /// </summary>
    public static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            // Adds one to j from the top bit down, carrying rightwards: for n = 8, j runs 4, 2, 6,
            // 1, 5, 3, 7.
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            // Swapping at both i and j would undo the exchange.
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int even = start + k, odd = start + k + length / 2;
                    var tr = real[odd] * wr - imaginary[odd] * wi;
                    var ti = real[odd] * wi + imaginary[odd] * wr;
                    real[odd] = real[even] - tr;
                    imaginary[odd] = imaginary[even] - ti;
                    real[even] += tr;
                    imaginary[even] += ti;
                }
            }
        }
    }
}
