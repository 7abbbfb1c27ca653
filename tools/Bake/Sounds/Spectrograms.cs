/*
 * Turns a folder of WAV files into PNG pictures, one for each sound. The public Draw measures one
 * reference power and loads one typeface, then handles the files in parallel, with both shared
 * read-only by all the workers. For each file, Read gives the samples and the private Draw paints
 * waveform, spectrum and label into one bitmap, in that order. HzOfRow and RowOf are two
 * directions of the same log scale, so the spectrum and its grid marks agree only while both use
 * the same limits and heights.
 */
using System.Buffers.Binary;
using NWaves.Transforms;
using NWaves.Windows;
using SkiaSharp;

namespace LanternRun.Bake.Sounds;

/// <summary>
/// Draws each baked sound as a picture to judge it by eye: its waveform above, clipped samples in red, and its
/// spectrogram below, time across and frequency up on a log scale, so that hum, clicks,
/// empty bands and harsh tops show at once.
/// </summary>
public static class Spectrograms
{
    private const int WindowSize = 2048;
    private const int HopSize = 256;
    private const float LowestHz = 40, HighestHz = 20000;
    private const float FloorDb = -80;
    /// <summary>
    /// Between the limits the scale is true to time: 3 s gives 900 pixels. Anything under 1.2 s is
    /// stretched to 360, and anything over about 5.3 s is squeezed into 1600.
    /// </summary>
    private const int PixelsPerSecond = 300, NarrowestWidth = 360, WidestWidth = 1600;
    private const int WaveHeight = 90, SpectrumHeight = 300, LabelHeight = 22;
    private const float ClippedLevel = 0.99f;
    private const int HeaderSize = 44;

    private static readonly float[] GridHz = [100, 1000, 10000];

    /// <summary>
    /// Evenly spaced stops from the floor to full scale: with a floor of -80 dB, each of the four
    /// steps between them spans 20 dB. The darkest is also the background of the whole picture.
    /// </summary>
    private static readonly SKColor[] Heat =
        [new(8, 8, 28), new(70, 20, 110), new(190, 50, 80), new(250, 150, 30), new(255, 250, 190)];

    /// <summary>Writes "&lt;name&gt;.png" in the output folder for each "&lt;name&gt;.wav" of the sound folder.</summary>
    public static void Draw(string soundFolder, string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        // Measured once, before the parallel loop, so that the colours of different sounds can be
        // compared.
        float reference = FullScalePower();
        // The bundled typeface has no fonts to fall back on: the labels are set in the game's own, baked beside the sounds.
        string fonts = Path.Combine(soundFolder, "..", "fonts");
        string? fontFile = Directory.Exists(fonts) ? Directory.GetFiles(fonts, "*.ttf").FirstOrDefault() : null;
        using var typeface = fontFile is null ? SKTypeface.Default : SKTypeface.FromFile(fontFile);
        // ForEach returns only when every file is done, so the typeface outlives all the workers
        // that draw with it.
        Parallel.ForEach(Directory.GetFiles(soundFolder, "*.wav"), file =>
        {
            string name = Path.GetFileNameWithoutExtension(file);
            using var picture = Draw(name, Read(file), reference, typeface);
            using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(outputFolder, name + ".png"), data.ToArray());
        });
    }

    private static SKBitmap Draw(string name, float[] samples, float reference, SKTypeface typeface)
    {
        float seconds = (float)samples.Length / Wave.Rate;
        int width = Math.Clamp((int)(seconds * PixelsPerSecond), NarrowestWidth, WidestWidth);
        // The bitmap is handed to the caller, who must dispose it; only the canvas over it ends
        // here.
        var bitmap = new SKBitmap(width, LabelHeight + WaveHeight + SpectrumHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Heat[0]);
        DrawWave(canvas, samples, width);
        DrawSpectrum(bitmap, samples, width, reference);
        // The label goes last because its grid marks lie over the spectrum, whose pixels are set
        // outright and would wipe them out.
        DrawLabel(canvas, name, samples, seconds, typeface);
        return bitmap;
    }

    private static void DrawLabel(SKCanvas canvas, string name, float[] samples, float seconds, SKTypeface typeface)
    {
        // Max and Average throw on an empty sequence, so a file with no samples is given 0 for
        // both.
        float peak = samples.Length == 0 ? 0 : samples.Max(MathF.Abs);
        float loudness = samples.Length == 0 ? 0 : MathF.Sqrt(samples.Average(sample => sample * sample));
        using var font = new SKFont(typeface, 15);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        string text = $"{name}   {seconds:0.00} s   peak {Decibels(peak):0.0} dB   rms {Decibels(loudness):0.0} dB";
        canvas.DrawText(text, 6, 16, SKTextAlign.Left, font, paint);
        using var small = new SKFont(typeface, 11);
        using var grid = new SKPaint { Color = new SKColor(255, 255, 255, 110) };
        foreach (float hz in GridHz)
        {
            canvas.DrawLine(0, RowOf(hz), 24, RowOf(hz), grid);
            canvas.DrawText(hz >= 1000 ? $"{hz / 1000:0}k" : $"{hz:0}", 26, RowOf(hz) + 4, SKTextAlign.Left, small, grid);
        }
    }

    private static void DrawWave(SKCanvas canvas, float[] samples, int width)
    {
        float middle = LabelHeight + WaveHeight / 2f;
        using var line = new SKPaint { Color = new SKColor(120, 200, 255) };
        using var clipped = new SKPaint { Color = SKColors.Red };
        using var axis = new SKPaint { Color = new SKColor(255, 255, 255, 60) };
        canvas.DrawLine(0, middle, width, middle, axis);
        for (int x = 0; x < width; x++)
        {
            // The product is taken as long because at 1600 columns an int would overflow beyond
            // about 1.3 million samples. Each column takes at least one sample, so a sound with
            // fewer samples than columns repeats them.
            int from = (int)((long)samples.Length * x / width), to = Math.Max(from + 1, (int)((long)samples.Length * (x + 1) / width));
            float low = 0, high = 0;
            for (int i = from; i < Math.Min(to, samples.Length); i++)
                (low, high) = (MathF.Min(low, samples[i]), MathF.Max(high, samples[i]));
            bool clips = MathF.Max(-low, high) >= ClippedLevel;
            // Both extremes start from 0, so the line always touches the middle, and the extra
            // pixel keeps silence visible as a thin line.
            canvas.DrawLine(x, middle - high * WaveHeight / 2, x, middle - low * WaveHeight / 2 + 1, clips ? clipped : line);
        }
    }

    private static void DrawSpectrum(SKBitmap bitmap, float[] samples, int width, float reference)
    {
        // Padded by half a window at each end, so the first and last moments have a column of their own.
        float[] padded = new float[samples.Length + WindowSize];
        // The sound starts half a window in, which centres the first frame on sample 0.
        Array.Copy(samples, 0, padded, WindowSize / 2, samples.Length);
        // Window, hop and normalising must stay the same as in FullScalePower, or 0 dB no longer
        // means full scale.
        var frames = new Stft(WindowSize, HopSize, WindowType.Hann).Spectrogram(padded, normalize: false);
        if (frames.Count == 0)
            return;
        int top = LabelHeight + WaveHeight;
        var rows = Enumerable.Range(0, SpectrumHeight).Select(y =>
        {
            int low = (int)(HzOfRow(y) * WindowSize / Wave.Rate);
            // HzOfRow(y - 1) is the upper limit of the row, 20000 Hz for row 0. A row spans only
            // about 2% of its frequency, 40 to 40.8 Hz at the bottom, so without the minimum of
            // one bin the low rows would be empty.
            return (Low: low, High: Math.Max(low + 1, (int)(HzOfRow(y - 1) * WindowSize / Wave.Rate)));
        }).ToArray();
        float[] column = new float[frames[0].Length];
        for (int x = 0; x < width; x++)
        {
            Array.Clear(column);
            // A long sound has several frames to a column, and the loudest value of each bin is
            // kept so that a short click is not averaged away. A short sound repeats frames
            // instead.
            int from = frames.Count * x / width, to = Math.Max(from + 1, frames.Count * (x + 1) / width);
            for (int frame = from; frame < Math.Min(to, frames.Count); frame++)
            {
                for (int bin = 0; bin < column.Length; bin++)
                    column[bin] = MathF.Max(column[bin], frames[frame][bin]);
            }

            for (int y = 0; y < SpectrumHeight; y++)
            {
                float power = 0;
                for (int bin = rows[y].Low; bin < Math.Min(rows[y].High, column.Length); bin++)
                    power = MathF.Max(power, column[bin]);
                // Power equal to the reference is 0 dB and gives 1; a hundredth of it is -20 dB
                // and gives 0.75. The tiny addend turns zero power into -120 dB rather than minus
                // infinity, which then clamps to 0.
                float level = Math.Clamp((10 * MathF.Log10(power / reference + 1e-12f) - FloorDb) / -FloorDb, 0, 1);
                bitmap.SetPixel(x, top + y, Colour(level));
            }
        }
    }

    /// <summary>The power of a full-scale sine's strongest bin: 0 dB on the picture.</summary>
    private static float FullScalePower()
    {
        // Four windows of a 1000 Hz sine at amplitude 1, long enough for whole windows of steady
        // tone.
        float[] tone = new float[WindowSize * 4];
        for (int i = 0; i < tone.Length; i++)
            tone[i] = MathF.Sin(2 * MathF.PI * 1000 * i / Wave.Rate);
        return new Stft(WindowSize, HopSize, WindowType.Hann).Spectrogram(tone, normalize: false).Max(frame => frame.Max());
    }

    /// <summary>The frequency at the top edge of a row of the spectrum, counted from its top.</summary>
    private static float HzOfRow(int y) => LowestHz * MathF.Pow(HighestHz / LowestHz, 1 - (y + 1f) / SpectrumHeight);

    /// <summary>
    /// Gives a height in the whole picture, not in the spectrum alone: 20000 Hz lies at 112, 1000
    /// Hz at about 257 and 40 Hz at 412.
    /// </summary>
    private static float RowOf(float hz) => LabelHeight + WaveHeight + SpectrumHeight * (1 - MathF.Log(hz / LowestHz) / MathF.Log(HighestHz / LowestHz));

    private static SKColor Colour(float level)
    {
        float at = level * (Heat.Length - 1);
        // Level 0.6 gives 2.4, which is 40% of the way from the third colour to the fourth. The
        // cap lets level 1 blend fully into the last colour instead of reading past the end.
        int low = Math.Min((int)at, Heat.Length - 2);
        float mix = at - low;
        byte Lerp(byte a, byte b) => (byte)(a + (b - a) * mix);
        return new SKColor(Lerp(Heat[low].Red, Heat[low + 1].Red), Lerp(Heat[low].Green, Heat[low + 1].Green), Lerp(Heat[low].Blue, Heat[low + 1].Blue));
    }

    /// <summary>
    /// The lower limit makes silence read -120 dB, as the logarithm of 0 is minus infinity.
    /// </summary>
    private static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    /// <summary>The samples of a baked file, as the bake writes them: 16-bit mono after a 44-byte header.</summary>
    private static float[] Read(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        float[] samples = new float[(bytes.Length - HeaderSize) / sizeof(short)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(HeaderSize + i * sizeof(short))) / (float)short.MaxValue;
        return samples;
    }
}
