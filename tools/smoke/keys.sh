#!/usr/bin/env bash
# Plays the game with the keyboard alone, in a virtual X display, from a first launch: the privacy notice accepted
# with Enter, the start menu walked with Tab, level 1 played with the board cursor (a turn undone with U on the way),
# its win screen left with Enter, then the level grid opened from the menu and level 1 replayed from it (a turn undone
# with Ctrl+Z); the replay's win panel leads back to the grid, Escape closes it and Escape quits. Saves a screenshot
# of each step to look at, the puzzle and the grid also at 1200 x 500 and 400 x 900, prints what was stored, and
# fails unless the settings after each step hold what it played (the notice accepted, level 2 reached with level 1's
# best result, the replay paying nothing and moving no level) and Escape ended the game with code 0.
# Usage: tools/smoke/keys.sh [OUTPUT_DIR]   (needs xvfb, xdotool and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-keys}")
mkdir -p "$out"
rm -rf "$out/data" "$out"/*.png

source tools/smoke/window.sh
start_game "$out"

# Shoots the window at each of the three shapes looked at, then gives it back its first size.
shapes() {
  local name=$1
  shot "$name"
  # At the screen's corner, so that the wide shape is not cut off by its edge; Shift tells the game the keyboard is
  # still in use after the window moved under the pointer.
  xdotool windowmove --sync "$window" 0 0
  xdotool windowsize --sync "$window" 1200 500 && sleep 0.6 && key shift && sleep 0.3 && shot "$name-wide"
  xdotool windowsize --sync "$window" 400 900 && sleep 0.6 && key shift && sleep 0.3 && shot "$name-narrow"
  xdotool windowsize --sync "$window" "$width" "$height" && sleep 0.6
}

key Return && sleep 0.5 && shot 1-privacy-accepted-with-enter
check "Enter accepts the privacy notice" stored_is privacyChecked 1
key Tab && sleep 0.3 && shot 2-menu-focus-on-levels
chord shift Tab && sleep 0.3
key Return && wait_log " Start" 1 && sleep 0.3 && shot 3-piece-card
key Return && sleep 0.5 && shot 3-level-1-cursor-on-source      # Got it, on the card of level 1's pieces
# Level 1's solution: two quarter turns of the corner pipe two cells below the water barrel; one turn undone first.
key Down Down && sleep 0.3 && shapes 4-cursor-on-the-pipe
key space && sleep 1 && shot 5-one-turn
key u && sleep 1 && shot 6-undone
key question && sleep 0.4 && shot 7-key-list
key Escape && sleep 0.4
key space && sleep 1
key space && wait_log "Level Complete" 1 && sleep 2.5 && shot 8-win
check "level 1 won with the keys: level 2 is the level reached" stored_is level_index_number 1
check "the undone turn gave its move back: level 1's best result is 2 taps" stored_is best_moves_level_01 2
wallet=$(stored Lotus_Collected_Count)
check "level 1 paid lotus ($wallet)" test "$wallet" -gt 0
key Return && wait_log " Start" 2 && shot 9-level-2
check "Enter on the win screen started level 2" level_started 2
key Escape && sleep 1.5
key Down && sleep 0.2
key Return && sleep 0.5 && shapes 10-level-grid
key Left && sleep 0.2 && shot 11-grid-focus-on-level-1
key Return && wait_log " Start" 3 && shot 12-replay-level-1
key Down Down space && sleep 1
chord ctrl z && sleep 1 && shot 13-replay-undone-with-ctrl-z
key space && sleep 1
key space && wait_log "Level Complete" 2 && sleep 2.5 && shot 14-replay-won
check "the replay of level 1 was won" test "$(log_count "Level Complete")" -eq 2
check "the replay moved no level" stored_is level_index_number 1
check "and paid nothing" stored_is Lotus_Collected_Count "$wallet"
key Return && sleep 1.5 && shot 15-back-on-the-grid
key Escape && sleep 0.5 && shot 16-menu
quit_with_escape
check "Escape on the menu ends the game with code 0" test "$game_status" -eq 0

echo "stored: $(tr -d '\n' <"$out/data/settings.json")"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
checks_done
