namespace Ruvo.ContentGen.Music;

// A small room: parallel damped combs into series all-passes, with slightly different lengths on
// the two sides for width. It runs over the loop twice and keeps the second pass, so the tail of
// the end is already ringing when the loop starts again.
public static class Reverb
{
    static readonly int[] Combs = [1116, 1188, 1277, 1356, 1422, 1491];
    static readonly int[] AllPasses = [556, 441, 341];
    const int SPREAD = 23;

    public static (float[] left, float[] right) Process(float[] input, double size, double damping)
    {
        return (Side(input, 0, size, damping), Side(input, SPREAD, size, damping));
    }

    static float[] Side(float[] input, int spread, double size, double damping)
    {
        int n = input.Length;
        var output = new float[n];
        var combs = Combs.Select(d => new float[d + spread]).ToArray();
        var combAt = new int[combs.Length];
        var combLow = new double[combs.Length];
        var passes = AllPasses.Select(d => new float[d + spread]).ToArray();
        var passAt = new int[passes.Length];
        double feedback = 0.7 + 0.28 * size;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < n; i++)
            {
                double x = input[i] * 0.02, sum = 0;
                for (int c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    double y = line[combAt[c]];
                    combLow[c] = y * (1 - damping) + combLow[c] * damping;
                    line[combAt[c]] = (float)(x + combLow[c] * feedback);
                    if (++combAt[c] == line.Length) combAt[c] = 0;
                    sum += y;
                }
                for (int a = 0; a < passes.Length; a++)
                {
                    var line = passes[a];
                    double delayed = line[passAt[a]];
                    line[passAt[a]] = (float)(sum + delayed * 0.5);
                    if (++passAt[a] == line.Length) passAt[a] = 0;
                    sum = delayed - sum;
                }
                output[i] = (float)sum;
            }
        return output;
    }
}
