namespace Lanternfall.Platform;

/// <summary>
/// Packs sound into about four bits a sample. Each block of each channel is a byte that names a predictor and a step size,
/// then the predictor's errors in steps, two to a byte.
/// </summary>
public static class SoundCodec
{
    /// <summary>Raise it with any change to the format, so that cached clips are made afresh.</summary>
    public const int Version = 1;

    private const int BlockFrames = 32;
    private const int BlockBytes = 1 + BlockFrames / 2;
    private const int StepCount = 32;
    private const int LargestCode = 7;

    // Weights of the last two samples, in 64ths: from hiss, which cannot be foretold, to a low pure tone.
    private static readonly (int Last, int Before)[] Predictors =
        [(0, 0), (56, 0), (0, -48), (48, -48), (88, -52), (108, -56), (118, -58), (126, -63)];

    private static readonly int[] Steps = [.. Enumerable.Range(0, StepCount).Select(i => i + (int)Math.Pow(1.33, i))];

    /// <param name="channels">Samples from -1 to 1, equally many in each channel.</param>
    public static byte[] Encode(float[][] channels)
    {
        int blocks = (channels[0].Length + BlockFrames - 1) / BlockFrames;
        byte[] packed = new byte[blocks * channels.Length * BlockBytes];
        Span<int> wanted = stackalloc int[BlockFrames];
        for (int c = 0; c < channels.Length; c++)
        {
            var history = default(History);
            for (int block = 0; block < blocks; block++)
            {
                for (int i = 0; i < BlockFrames; i++)
                    wanted[i] = (int)(channels[c][Math.Min(block * BlockFrames + i, channels[c].Length - 1)] * short.MaxValue);
                EncodeBlock(wanted, ref history, packed.AsSpan((block * channels.Length + c) * BlockBytes, BlockBytes));
            }
        }
        return packed;
    }

    public static short[] Decode(ReadOnlySpan<byte> packed, int frames, int channels)
    {
        short[] samples = new short[frames * channels];
        for (int c = 0; c < channels; c++)
        {
            var history = default(History);
            for (int start = 0; start < frames; start += BlockFrames)
            {
                var block = packed.Slice((start / BlockFrames * channels + c) * BlockBytes, BlockBytes);
                var predictor = Predictors[block[0] / StepCount];
                int step = Steps[block[0] % StepCount];
                for (int i = 0; i < Math.Min(BlockFrames, frames - start); i++)
                {
                    int code = (block[1 + i / 2] >> i % 2 * 4 & 15) - LargestCode;
                    samples[(start + i) * channels + c] = history.Push(history.Predict(predictor) + code * step);
                }
            }
        }
        return samples;
    }

    private static void EncodeBlock(ReadOnlySpan<int> wanted, ref History history, Span<byte> block)
    {
        var (best, leastError) = (0, int.MaxValue);
        for (int p = 0; p < Predictors.Length; p++)
        {
            var trial = history;
            int error = 0;
            foreach (int sample in wanted)
            {
                error = Math.Max(error, Math.Abs(sample - trial.Predict(Predictors[p])));
                trial.Push(sample);
            }
            if (error < leastError)
                (best, leastError) = (p, error);
        }

        int size = 0;
        while (size < StepCount - 1 && Steps[size] * (LargestCode - 1) < leastError)
            size++;
        block[0] = (byte)(best * StepCount + size);
        for (int i = 0; i < BlockFrames; i++)
        {
            int guess = history.Predict(Predictors[best]);
            int code = Math.Clamp((int)MathF.Round((float)(wanted[i] - guess) / Steps[size]), -LargestCode, LargestCode + 1);
            history.Push(guess + code * Steps[size]);
            block[1 + i / 2] |= (byte)(code + LargestCode << i % 2 * 4);
        }
    }

    private struct History
    {
        private int _last;
        private int _before;

        public readonly int Predict((int Last, int Before) weights) => (_last * weights.Last + _before * weights.Before) / 64;

        public short Push(int sample)
        {
            (_before, _last) = (_last, Math.Clamp(sample, short.MinValue, short.MaxValue));
            return (short)_last;
        }
    }
}
