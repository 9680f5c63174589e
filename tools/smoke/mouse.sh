#!/usr/bin/env bash
# The additions of keys.sh played with the mouse alone, in a virtual X display, from a first launch: the outline of the
# pipe under the pointer, a turn taken back with the undo button, the key list opened with "?" and closed, level 1
# won, then from the menu's Levels button the grid, level 1 replayed from it, and the grid again after the replay's win;
# last an endless seed typed into its field and played with Enter. Every click goes where the game says its button,
# field or pipe is (tools/bench points). Saves a screenshot of each step to look at, prints what was stored, and fails
# unless the settings after each step hold what it played and the typed seed is the one played.
# Usage: tools/smoke/mouse.sh [OUTPUT_DIR]   (needs xvfb, xdotool and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-mouse}")
mkdir -p "$out"
rm -rf "$out/data" "$out"/*.png

source tools/smoke/window.sh
start_game "$out"
load_points
# Moves the pointer to window pixel (x, y) without pressing.
point() { xdotool mousemove --window "$window" "$1" "$2"; }
# Clicks the taps that solve the level of screen $1, each after the last turn has ended.
solve() { while read -r x y; do press "$x" "$y" && sleep 1; done < <(taps "$1"); }
read -r pipe_x pipe_y < <(taps puzzle | head -1)

click_at notice "Accept Button" && sleep 0.5
check "Accept stores the privacy answer" stored_is privacyChecked 1
click_at menu "Play Button" && wait_log " Start" 1 && sleep 0.3
click_at card "Close Piece Card Button" && sleep 0.5
point "$pipe_x" "$pipe_y" && sleep 0.4 && shot 1-outline-under-the-pointer
point $(at puzzle source) && sleep 0.4 && shot 2-no-outline-on-the-barrel
press "$pipe_x" "$pipe_y" && sleep 1 && shot 3-one-turn
click_at puzzle "Undo Button" && sleep 1 && shot 4-undone-with-the-button
click_at puzzle "Keys Button" && sleep 0.4 && shot 5-key-list
click_at keys "Close Keys Button" && sleep 0.4
solve puzzle
wait_log "Level Complete" 1 && sleep 2.5 && shot 6-win
check "level 1 won with clicks: level 2 is the level reached" stored_is level_index_number 1
check "the undone turn gave its move back: level 1's best result is 2 taps" stored_is best_moves_level_01 2
wallet=$(stored Lotus_Collected_Count)
check "level 1 paid lotus ($wallet)" test "$wallet" -gt 0
click_at win "Next Button" && wait_log " Start" 2
check "Next started level 2" level_started 2
click_at puzzle "Back Button" && sleep 1.5                      # back to the menu
click_at menu "Levels Button" && sleep 0.5 && shot 7-level-grid
click_at grid "Level Slot 1" && wait_log " Start" 3 && shot 8-replay
solve replay
wait_log "Level Complete" 2 && sleep 2.5 && shot 9-replay-won
check "the replay of level 1 was won" test "$(log_count "Level Complete")" -eq 2
check "the replay moved no level" stored_is level_index_number 1
check "and paid nothing" stored_is Lotus_Collected_Count "$wallet"
click_at replay-win "Next Button" && sleep 1.5 && shot 10-back-on-the-grid
click_at grid "Close Grid Button" && sleep 0.5 && shot 11-menu

click_at menu "Seed Field" && sleep 0.3
xdotool type --window "$window" --delay 60 4242
key Return && wait_log " Start" 4 && shot 12-typed-seed-played-with-enter
check "Enter in the seed field plays the typed seed" grep -q '"endless_seed": 4242' "$out/data/settings.json"
# The pieces level 1 had not shown (the cross, the teleport) are explained on a card; Enter presses its Got it.
check "the pieces met first in endless play are explained" test "$(stored pieces_introduced)" -gt 19
key Return && sleep 0.5
check "and leaves the level list where it was" stored_is level_index_number 1
key Escape && sleep 1.5
quit_with_escape
check "Escape on the menu ends the game with code 0" test "$game_status" -eq 0

echo "stored: $(tr -d '\n' <"$out/data/settings.json")"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
checks_done
