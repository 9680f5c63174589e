using System.Globalization;
using Pellix.LevelGen;
using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

// Builds the shipped levels into one folder (assets/levels by default). Each level has its own seeded generator,
// so re-running gives identical files, and retuning one level leaves the others as they were.
const int Seed = 7103;
var folder = args.Length > 0 ? args[0] : Path.Combine("assets", "levels");

// The editor reports every step it takes; only what went wrong is worth showing here.
Log.EchoToStandardError = false;
Log.MessageLogged += entry =>
{
    if (entry.Level != LogLevel.Info) Console.Error.WriteLine($"[{entry.Level}] {entry.Message}");
};

var bench = new EditorBench();
var composer = new LevelComposer(bench);
var levels = new List<LevelData>();
Console.WriteLine("level  path  straight corner cross teleport  decoys  area  moves  extra  lotus");
for (var i = 0; i < Difficulty.Levels.Count; i++)
{
    var recipe = Difficulty.Levels[i];
    var composed = composer.Compose(recipe, new Random(Seed * 1000 + i + 1));
    levels.Add(composed.Level);
    var route = composed.Route;
    var area = Area.Around(route.Cells);
    var lotus = route.PipeCells.Sum(c => composed.Level.GetCell(c.y, c.x).m_Lotus);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{i + 1,5}  {route.Length,4}  {route.Count(CellType.StraightPipe),8} {route.Count(CellType.CornerPipe),6} {route.Count(CellType.CrossPipe),5} {route.Count(CellType.TeleportPipe),8}  {composed.Decoys,6}  {area.Width}x{area.Height}  {composed.Level.m_Movements,5}  {composed.Level.m_AdditionalMovements,5}  {lotus,5}"));
}
LevelSetWriter.Write(folder, levels);
Console.WriteLine($"Wrote {levels.Count} levels and the level list to {folder}");
