using Pellix.SoundCheck;

// Checks a recording of the game's sound against the moments its player marked: every turn is heard above the
// music, the notes of the water stream rise in pitch, and nothing at all is heard while the sound switch is off.
// Usage: soundcheck RECORDING.wav MARKS   (MARKS: one "NAME SECONDS" a line: turn, stream, stream-end, muted,
// unmuted)
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: soundcheck RECORDING.wav MARKS");
    return 2;
}
var recording = Recording.Read(args[0]);
var marks = File.ReadAllLines(args[1])
    .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
    .Where(fields => fields.Length == 2)
    .Select(fields => (Name: fields[0], Time: double.Parse(fields[1], System.Globalization.CultureInfo.InvariantCulture)))
    .ToList();
var report = new SoundReport(recording, marks);
report.CheckTurns();
report.CheckStream();
report.CheckMuted();
Console.WriteLine(report.Failures == 0 ? "sound: all checks passed" : $"sound: {report.Failures} checks FAILED");
return report.Failures == 0 ? 0 : 1;
