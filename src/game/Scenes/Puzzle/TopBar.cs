using Pellix.Platform;
using Pellix.Tavrosk.UI.Bars;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>What the top bar shows that the game updates, its back button, and the bar that places them.</summary>
internal sealed record TopBar(UIText RemainingMoves, UIText Wallet, UIElement WalletIcon, UIButton Back, SlotBar Bar);
