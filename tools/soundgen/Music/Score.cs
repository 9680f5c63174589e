using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Music;

/// <summary>
/// A looping track being assembled: rendered notes are placed on a beat grid into a dry bus and effect sends.
/// Everything wraps at the end, so a tail that rings past the last bar sounds at the start of the next pass.
/// </summary>
public sealed class Score
{
    private readonly float[] m_dry, m_reverbSend, m_echoSend;

    public Score(int sampleRate, double secondsPerBeat, int beats)
    {
        SampleRate = sampleRate;
        SecondsPerBeat = secondsPerBeat;
        int length = Signal.ToSamples(beats * secondsPerBeat, sampleRate);
        m_dry = new float[length];
        m_reverbSend = new float[length];
        m_echoSend = new float[length];
    }

    public int SampleRate { get; }
    public double SecondsPerBeat { get; }

    public double Seconds(double beats) => beats * SecondsPerBeat;

    /// <param name="reverb">Share of the sound sent to the reverb.</param>
    /// <param name="echo">Share of the sound sent to the echo.</param>
    public void Add(float[] sound, double beat, double gain, double reverb = 0, double echo = 0)
    {
        int offset = Signal.ToSamples(Seconds(beat), SampleRate);
        Signal.MixIntoLoop(m_dry, sound, offset, gain);
        if (reverb > 0) Signal.MixIntoLoop(m_reverbSend, sound, offset, gain * reverb);
        if (echo > 0) Signal.MixIntoLoop(m_echoSend, sound, offset, gain * echo);
    }

    /// <summary>Runs the effects around the loop and returns the finished track at a set average loudness.</summary>
    public float[] Mixdown(double roomSize, double damping, double echoBeats, double echoFeedback)
    {
        var echoes = Signal.ProcessLoop(m_echoSend,
            x => Echo.Apply(x, SampleRate, Seconds(echoBeats), echoFeedback, 0.4));
        // Echoes sit in the same room as everything else.
        var roomInput = Signal.Mix((m_reverbSend, 1), (echoes, 0.5));
        var room = Signal.ProcessLoop(roomInput, x => Reverb.Apply(x, SampleRate, roomSize, damping));

        var master = Signal.Mix((m_dry, 1), (echoes, 1), (room, 1));
        // Rumble below the bass only eats headroom.
        master = Signal.ProcessLoop(master, x => Biquad.HighPass(SampleRate, 30).Apply(x));
        // Both tracks land at the same loudness, with headroom kept below -1 dBFS.
        return Signal.NormalizeLoudness(Signal.SoftLimit(master, 0.5), rmsDb: -19, peakCeilingDb: -1.5);
    }
}
