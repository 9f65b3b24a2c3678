namespace Ruvo.ContentGen.Music;

// What the "Quite OK Audio" encoder and decoder share: the frame geometry, the quantiser's
// scale factors and the 4-tap predictor whose state both sides keep in step.
public static class Qoa
{
    public const int SLICE_LEN = 20;
    public const int SLICES_PER_FRAME = 256;
    public const int FRAME_LEN = SLICE_LEN * SLICES_PER_FRAME;
    public const int FILE_HEADER = 8;
    public const int FRAME_HEADER = 8;
    public const int LMS_BYTES = 16;

    // Residuals come in eight steps, +-0.75, +-2.5, +-4.5 and +-7 times one of 16 scale factors
    // (s+1)^2.75, rounded half away from zero.
    public static readonly int[][] Dequant = BuildDequant();

    static int[][] BuildDequant()
    {
        double[] steps = [0.75, -0.75, 2.5, -2.5, 4.5, -4.5, 7, -7];
        var table = new int[16][];
        for (int s = 0; s < 16; s++)
        {
            double scale = Math.Round(Math.Pow(s + 1, 2.75));
            table[s] = steps.Select(v => (int)Math.Round(scale * v, MidpointRounding.AwayFromZero)).ToArray();
        }
        return table;
    }

    public static int FrameSize(int channels, int frameSamples) =>
        FRAME_HEADER + LMS_BYTES * channels + 8 * channels * ((frameSamples + SLICE_LEN - 1) / SLICE_LEN);

    public static short Clamp16(int v) => (short)Math.Clamp(v, short.MinValue, short.MaxValue);

    // The predictor: four past samples weighted in 1/8192ths, the weights nudged by each residual.
    public struct Lms
    {
        public int H0, H1, H2, H3;
        public int W0, W1, W2, W3;

        public static Lms Initial => new() { W2 = -(1 << 13), W3 = 1 << 14 };

        public readonly int Predict() => (W0 * H0 + W1 * H1 + W2 * H2 + W3 * H3) >> 13;

        public void Update(int sample, int residual)
        {
            int delta = residual >> 4;
            W0 += H0 < 0 ? -delta : delta;
            W1 += H1 < 0 ? -delta : delta;
            W2 += H2 < 0 ? -delta : delta;
            W3 += H3 < 0 ? -delta : delta;
            H0 = H1;
            H1 = H2;
            H2 = H3;
            H3 = sample;
        }

        public readonly ulong PackHistory() => Pack(H0, H1, H2, H3);

        public readonly ulong PackWeights() => Pack(W0, W1, W2, W3);

        public static Lms Unpack(ulong history, ulong weights) => new()
        {
            H0 = (short)(history >> 48), H1 = (short)(history >> 32), H2 = (short)(history >> 16), H3 = (short)history,
            W0 = (short)(weights >> 48), W1 = (short)(weights >> 32), W2 = (short)(weights >> 16), W3 = (short)weights,
        };

        static ulong Pack(int a, int b, int c, int d) =>
            (ulong)(ushort)a << 48 | (ulong)(ushort)b << 32 | (ulong)(ushort)c << 16 | (ushort)d;
    }
}
