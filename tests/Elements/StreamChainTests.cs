/*
 * Runs water through a whole level, from the source barrel to the target, and checks the order,
 * sounds, lotus and completion message it leaves behind. Joined lays out Loop and turns its last
 * pipe so that the route is open. PlayStream is then called on the source alone, and stepping the
 * engine carries the water from element to element. RecordingAudio stands in for the sound output
 * and keeps the names of the clips played.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class StreamChainTests
{
    // Source → straight (1 lotus) → cross (3 lotus) → three corners round back into the cross from above →
    // teleport → partner → straight → target. The last straight lies across, so the level does not start solved.
    private static LevelData Loop() => TestBoard.Level(
        (0, 2, CellType.WaterBarrel, 0, 0), (1, 2, CellType.StraightPipe, 0, 1), (2, 2, CellType.CrossPipe, 0, 3),
        (3, 2, CellType.CornerPipe, 90, 0), (3, 1, CellType.CornerPipe, 180, 0), (2, 1, CellType.CornerPipe, 270, 0),
        (2, 3, CellType.TeleportPipe, 90, 0), (4, 6, CellType.TeleportPipe, 270, 0), (4, 7, CellType.StraightPipe, 0, 0),
        (4, 8, CellType.EmptyBarrel, 0, 0));

    /// <summary>
    /// The cross is crossed twice, first along its row and then, after the three corners, down its
    /// column. It therefore appears twice in the watched list, through its two inner pipes, and the
    /// list's order is the expected order of flow.
    /// </summary>
    [Fact]
    public void The_stream_runs_element_by_element_from_the_source_to_the_target_and_completes_the_level()
    {
        var board = Joined();
        var sounds = new RecordingAudio();
        board.Engine.Audio.Backend = sounds;
        var soundManager = board.Manager.soundManager!;
        soundManager.m_audioSource = soundManager.SceneObject.AddComponent<AudioSource>();
        soundManager.m_stramAudioSource = soundManager.SceneObject.AddComponent<AudioSource>();
        // Each clip gets a distinct name, since the names are what the backend records and what
        // the assertions below count and compare.
        soundManager.m_streamSounds = [new AudioClip("step", [0f], 8000), new AudioClip("lotus", [0f], 8000), new AudioClip("barrel", [0f], 8000)];
        var cross = board.At<CrossPipe>(2, 2);
        var watched = new (string Name, Animator Animator)[]
        {
            ("source", board.At<WaterBarrel>(0, 2).m_animator!),
            ("straight", board.At<StraightPipe>(1, 2).m_animator!),
            ("cross row", cross.straightPipes1!.m_animator!),
            ("corner 3,2", board.At<CornerPipe>(3, 2).m_animator!),
            ("corner 3,1", board.At<CornerPipe>(3, 1).m_animator!),
            ("corner 2,1", board.At<CornerPipe>(2, 1).m_animator!),
            ("cross column", cross.straightPipes2!.m_animator!),
            ("teleport in", board.At<TeleportPipe>(2, 3).m_animator!),
            ("teleport out", board.At<TeleportPipe>(4, 6).m_animator!),
            ("straight 4,7", board.At<StraightPipe>(4, 7).m_animator!),
            ("target", board.At<EmptyBarrel>(4, 8).m_animator!),
        };
        var started = new List<string>();
        using var log = new LogCapture();

        // The source has no element before it, so its own position is passed as the place the
        // water comes from.
        board.At<WaterBarrel>(0, 2).PlayStream(0, 2);
        for (var t = 0f; t < 8f; t += TestBoard.Frame)
        {
            // Polling before every step notes each animator the first time it has a clip, which
            // turns the list into an order of arrival.
            foreach (var (name, animator) in watched)
                if (animator.PlayingClip is not null && !started.Contains(name)) started.Add(name);
            board.Engine.Step(TestBoard.Frame);
        }

        Assert.Equal(watched.Select(w => w.Name), started);
        Assert.Equal(["Level Complete"], log.Messages(LogLevel.Info));
        // One lotus from the straight pipe and three from the cross make 4; the second pass
        // through the cross must not pay its three again.
        Assert.Equal(4, board.Manager.collectedLotus);
        // Ten steps match the ten watched animators ahead of the target. The lotus clip sounds
        // once for each of the two elements that carry lotus, not once per lotus, and the barrel
        // clip comes last.
        Assert.Equal(10, sounds.Played.Count(name => name == "step"));
        Assert.Equal(["lotus", "lotus", "barrel"], sounds.Played.Where(name => name != "step"));
    }

    [Fact]
    public void A_faster_animator_speed_brings_the_water_through_sooner()
    {
        var board = Joined();
        using var log = new LogCapture();
        // The speed is set on every element, the cross's inner pipes included if the engine finds
        // them. The water must then arrive within 2.5 seconds, where the test above allows 8.
        foreach (var element in board.Engine.FindObjectsOfType<GameplayElement>()) element.SetAnimatorSpeed(3);

        board.At<WaterBarrel>(0, 2).PlayStream(0, 2);
        board.StepSeconds(2.5f);

        Assert.Equal(["Level Complete"], log.Messages(LogLevel.Info));
    }

    /// <summary>The loop laid out, with its last pipe turned by code to join the source to the target.</summary>
    private static TestBoard Joined()
    {
        var board = new TestBoard(Loop());
        // The turn takes 0.5 seconds and a turning straight pipe connects on no side, so 0.6
        // seconds are stepped before the board is handed over. Water started earlier could find
        // the way shut.
        board.Map.TurnToAngle(4, 7, 90, null, 0.5f);
        board.StepSeconds(0.6f);
        return board;
    }

    private sealed class RecordingAudio : IAudioBackend
    {
        public List<string> Played { get; } = new();

        /// <summary>
        /// One-shot and looped clips are recorded alike, in the order they are played.
        /// </summary>
        public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, bool oneShot) => Played.Add(clip.Name);
        public void Stop(AudioSource source) { }
        public void SetVolume(AudioSource source, float volume) { }
        public void SetListenerVolume(float volume) { }
    }
}
