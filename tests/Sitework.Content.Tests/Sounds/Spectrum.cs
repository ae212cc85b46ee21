/*
 * Turns a clip into summed power per frequency bin, from which its centroid and its strongest
 * frequency are read. The constructor does all the transforming: it windows overlapping frames,
 * runs Fft in place on each and adds the result to _power, which the properties only read. The sum
 * is not divided by the frame count, as both figures depend only on proportions between bins.
 * Samples shorter than one frame leave _power at zero, which makes the centroid NaN.
 */
namespace Sitework.Content.Tests.Sounds;

/// <summary>An averaged power spectrum (Hann-windowed FFT frames) and the two figures the tests compare.</summary>
internal sealed class Spectrum
{
    private const int FrameSize = 8192;
    /// <summary>
    /// Half the bins are enough, because the spectrum of real samples is mirrored in the other
    /// half.
    /// </summary>
    private readonly double[] _power = new double[FrameSize / 2];
    private readonly int _sampleRate;

    public Spectrum(float[] samples, int sampleRate)
    {
        _sampleRate = sampleRate;
        var re = new double[FrameSize];
        var im = new double[FrameSize];
        // Frames overlap by half, and a tail too short for a whole frame is left out: 22050
        // samples give four frames.
        for (int start = 0; start + FrameSize <= samples.Length; start += FrameSize / 2)
        {
            for (int i = 0; i < FrameSize; i++)
            {
                re[i] = samples[start + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / FrameSize));
                // Fft left its output here, so the imaginary part must be cleared for each frame.
                im[i] = 0;
            }
            Fft(re, im);
            for (int k = 0; k < _power.Length; k++) _power[k] += re[k] * re[k] + im[k] * im[k];
        }
    }

    public double CentroidHz
    {
        get
        {
            double total = 0, weighted = 0;
            // Bin 0 is skipped so that a constant offset does not pull the centroid down.
            for (int k = 1; k < _power.Length; k++)
            {
                total += _power[k];
                weighted += _power[k] * k;
            }
            return weighted / total * BinHz;
        }
    }

    public double DominantHz
    {
        get
        {
            int best = 1;
            for (int k = 2; k < _power.Length; k++) if (_power[k] > _power[best]) best = k;
            return best * BinHz;
        }
    }

    private double BinHz => _sampleRate / (double)FrameSize;

    /// <summary>
    /// Radix-2 transform in place; the length must be a power of two.
    /// </summary>
    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        // Reorders by reversed index bits, with j as the reverse of i: for eight entries, 1 swaps
        // with 4. The i < j test keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            for (int i = 0; i < n; i += length)
                for (int k = 0; k < length / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int a = i + k, b = a + length / 2;
                    double xr = re[b] * wr - im[b] * wi, xi = re[b] * wi + im[b] * wr;
                    // The b entries are written first because they need the old values at a.
                    re[b] = re[a] - xr;
                    im[b] = im[a] - xi;
                    re[a] += xr;
                    im[a] += xi;
                }
        }
    }
}
