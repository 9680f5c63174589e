using Pellix.Platform;
using Pellix.SoundGen.Dsp;
using Pellix.SoundGen.Effects;
using Pellix.SoundGen.Music;

// Writes every sound of the game into one folder. Every random choice is seeded, so re-running gives identical files.
string folder = args.Length > 0 ? args[0] : Path.Combine("assets", "audio");
Directory.CreateDirectory(folder);

// Effects get the full rate for crisp transients; the long music files use half to stay small.
const int effectRate = 44100;
(string Name, int Rate, Func<float[]> Render)[] sounds =
[
    ("rotate_1", effectRate, () => PipeSounds.Rotate(effectRate, 0)),
    ("rotate_2", effectRate, () => PipeSounds.Rotate(effectRate, 1)),
    ("rotate_3", effectRate, () => PipeSounds.Rotate(effectRate, 2)),
    ("collide_1", effectRate, () => PipeSounds.Collide(effectRate, 0)),
    ("collide_2", effectRate, () => PipeSounds.Collide(effectRate, 1)),
    ("collide_3", effectRate, () => PipeSounds.Collide(effectRate, 2)),
    ("click", effectRate, () => UiSounds.Click(effectRate)),
    ("stream_normal", effectRate, () => StreamSounds.Normal(effectRate)),
    ("stream_lotus", effectRate, () => StreamSounds.Lotus(effectRate)),
    ("stream_barrel", effectRate, () => StreamSounds.Barrel(effectRate)),
    ("win", effectRate, () => Jingles.Win(effectRate)),
    ("lose", effectRate, () => Jingles.Lose(effectRate)),
    ("music_1", GardenTheme.SampleRate, GardenTheme.Render),
    ("music_2", RippleTheme.SampleRate, RippleTheme.Render),
];

// Each sound owns its own seeded generator, so rendering them side by side changes nothing in the output.
var rendered = sounds.AsParallel().AsOrdered().Select(s => (s.Name, s.Rate, Samples: s.Render())).ToArray();
foreach (var (name, rate, samples) in rendered)
{
    WavFile.Write(Path.Combine(folder, name + ".wav"), samples, rate);
    double peakDb = 20 * Math.Log10(Math.Max(Signal.Peak(samples), 1e-9));
    Console.WriteLine($"{name,-14} {(double)samples.Length / rate,7:0.000} s  peak {peakDb,6:0.0} dBFS");
}
