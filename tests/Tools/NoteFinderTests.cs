/*
 * Feeds synthesised recordings to NoteFinder.Find and checks which notes it reports. AddTone mixes
 * fading sine tones into a sample array, which is then wrapped in an AudioClip and a Recording.
 * Since each tone's start and pitch are known, the expected notes follow from the arguments given
 * to AddTone.
 */
using Pellix.Platform;
using Pellix.SoundCheck;

namespace Pellix.Tests;

/// <summary>The sound test's ear: it must find each bubble of the stream and its pitch over a bed of music.</summary>
public sealed class NoteFinderTests
{
    private const int Rate = 44100;

    [Fact]
    public void Rising_bubbles_over_a_music_bed_are_found_at_their_times_and_pitches()
    {
        double[] starts = [0.2, 0.9, 1.33, 1.76];
        double[] pitches = [1.0, 1.1, 1.2, 1.3];
        var samples = new float[(int)(2.2 * Rate)];
        // A quiet chord under everything, as the music lies under the effects.
        foreach (var hz in new[] { 196.0, 261.6, 329.6 }) AddTone(samples, hz, 0, 2.2, 0.03, decaySeconds: 100);
        for (var i = 0; i < starts.Length; i++) AddTone(samples, 523.25 * pitches[i], starts[i], 0.25, 0.5, decaySeconds: 0.075);

        // The bubbles run from 523 to 680 Hz, inside 450 to 1000, while the chord's three tones
        // lie below 450.
        var notes = NoteFinder.Find(new Recording(new AudioClip("stream", samples, Rate)), 0.15, 2.1, 450, 1000);

        Assert.Equal(starts.Length, notes.Count);
        for (var i = 0; i < starts.Length; i++)
        {
            Assert.InRange(notes[i].Time, starts[i] - 0.03, starts[i] + 0.04);
            // Half a percent is about 2.6 Hz at the lowest bubble.
            Assert.InRange(notes[i].Frequency / (523.25 * pitches[i]), 0.995, 1.005);
        }
    }

    [Fact]
    public void A_melody_note_between_the_bubbles_is_heard_only_above_a_floor_set_under_the_bubbles()
    {
        double[] starts = [0.2, 0.9, 1.3];
        var samples = new float[(int)(2 * Rate)];
        for (var i = 0; i < starts.Length; i++) AddTone(samples, 523.25 * (1 + i / 10.0), starts[i], 0.25, 0.5, decaySeconds: 0.075);
        // The music's F5 at about -29 dBFS, after the first bubble has died away.
        AddTone(samples, 698.5, 0.6, 0.25, 0.035, decaySeconds: 0.3);
        var recording = new Recording(new AudioClip("stream and melody", samples, Rate));

        // The melody note lies between 450 and 1000 Hz too, so only loudness tells it apart: its
        // peak is near -29 dB and the bubbles' near -6, with the floor of -20 in between.
        Assert.Equal(starts.Length + 1, NoteFinder.Find(recording, 0.15, 1.9, 450, 1000).Count);
        var notes = NoteFinder.Find(recording, 0.15, 1.9, 450, 1000, quietestDb: -20);
        Assert.Equal(starts, notes.Select(n => Math.Round(n.Time, 1)));
    }

    [Fact]
    public void A_steady_chord_alone_starts_no_note()
    {
        // Both tones begin at 0, before the search starts at 0.3, and lose only about 2 % over the
        // two seconds.
        var samples = new float[2 * Rate];
        foreach (var hz in new[] { 523.25, 659.3 }) AddTone(samples, hz, 0, 2, 0.2, decaySeconds: 100);

        Assert.Empty(NoteFinder.Find(new Recording(new AudioClip("chord", samples, Rate)), 0.3, 1.9, 450, 1000));
    }

    /// <summary>
    /// Adds to what the array holds, so tones may overlap, and drops what would run past its end. A
    /// bubble with a decay of 0.075 s is down to about 4 % when it is cut off at 0.25 s.
    /// </summary>
    private static void AddTone(float[] samples, double hz, double start, double seconds, double amplitude, double decaySeconds)
    {
        var first = (int)(start * Rate);
        for (var i = 0; i < (int)(seconds * Rate) && first + i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            samples[first + i] += (float)(amplitude * Math.Exp(-t / decaySeconds) * Math.Sin(2 * Math.PI * hz * t));
        }
    }
}
