using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>What the top bar shows that the game updates, and its back button.</summary>
internal sealed record TopBar(UIText RemainingMoves, UIText Wallet, UIElement WalletIcon, UIButton Back);
