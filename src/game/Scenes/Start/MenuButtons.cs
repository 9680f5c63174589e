using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The start menu's main buttons, top to bottom.</summary>
internal sealed record MenuButtons(UIButton Play, UIButton Levels, UIButton Editor);
