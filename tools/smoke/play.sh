#!/usr/bin/env bash
# Plays the game as a person would, in a virtual X display, from a first launch: the privacy notice, the start menu,
# level 1 solved by clicks, its win screen, the next level, back to the menu, then the back key closes the game.
# Every click goes where the game says its button or pipe is (tools/bench points). Saves a screenshot of each step
# to look at, measures the start-up time and the CPU a still menu costs, and fails unless the settings afterwards
# hold the accepted notice, level 2 as the level reached, level 1's best result and its lotus, level 2 was started
# and the back key ended the game with code 0.
# Usage: tools/smoke/play.sh [OUTPUT_DIR]   (needs xvfb, xdotool and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-play}")
mkdir -p "$out"
rm -rf "$out/data" "$out"/*.png

source tools/smoke/window.sh
start_game "$out"
load_points

shot 1-privacy-notice
click_at notice "Play Button" && sleep 0.5          # under the notice: nothing happens
check "Play under the privacy notice starts no level" test "$(log_count " Start")" -eq 0
click_at notice "Accept Button" && sleep 0.5 && shot 2-start-menu
check "the accepted notice is stored" stored_is privacyChecked 1
click_at menu "Play Button" && wait_log " Start" 1 && sleep 0.3 && shot 3-piece-card
check "level 1 explains its pieces" stored_is pieces_introduced 19
click_at card "Close Piece Card Button" && sleep 0.5 && shot 3-level-1
solution=$(taps puzzle)
while read -r x y; do press "$x" "$y" && sleep 1; done <<<"$solution"
wait_log "Level Complete" 1 && sleep 2.5 && shot 4-win
check "level 1 won" test "$(log_count "Level Complete")" -eq 1
check "level 2 is the level reached" stored_is level_index_number 1
check "level 1's best result is its $(wc -l <<<"$solution") taps" stored_is best_moves_level_01 "$(wc -l <<<"$solution")"
wallet=$(stored Lotus_Collected_Count)
check "level 1 paid lotus ($wallet)" test "$wallet" -gt 0
click_at win "Next Button" && wait_log " Start" 2 && shot 5-level-2
check "Next started level 2" level_started 2
key Escape && sleep 1.5 && shot 6-menu-after-back

# The menu is still now: the CPU it costs over 10 s.
sleep 1
cpu=$(cpu_percent "$game_pid" 10)

quit_with_escape
check "the back key on the menu ends the game with code 0" test "$game_status" -eq 0
check "the wallet stays as level 1 left it" stored_is Lotus_Collected_Count "$wallet"

echo "start-up: $(grep -o 'First frame drawn [0-9]* ms' "$out/data/tavrosk.log")"
echo "idle CPU over 10 s: $cpu % of one core"
echo "stored: $(tr -d '\n' <"$out/data/settings.json")"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
checks_done
