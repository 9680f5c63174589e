#!/usr/bin/env bash
# Plays the game as a person would, in a virtual X display, from a first launch: the privacy notice, the start menu,
# level 1 solved by clicks, its win screen, the next level, back to the menu, then the back key closes the game.
# Saves a screenshot of each step to look at and measures the start-up time and the CPU a still menu costs.
# Usage: tools/smoke/play.sh [OUTPUT_DIR]   (needs xvfb, xdotool and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-play}")
mkdir -p "$out"
rm -rf "$out/data"

source tools/smoke/window.sh
start_game "$out"

shot 1-privacy-notice
click 270 580 && sleep 0.5                  # Play, under the notice: nothing happens
click 376 647 && sleep 0.5 && shot 2-start-menu
click 270 580 && sleep 1.5 && shot 3-piece-card
click 270 676 && sleep 0.5 && shot 3-level-1       # Got it
# Level 1's solution: two quarter turns of the corner pipe at column 1, row 5.
click 360 659 && sleep 1
click 360 659 && sleep 9 && shot 4-win
click 270 606 && sleep 1.5 && shot 5-level-2
key Escape && sleep 1.5 && shot 6-menu-after-back

# The menu is still now: the CPU it costs over 10 s.
sleep 1
cpu=$(cpu_percent "$game_pid" 10)

key Escape
status=0
wait "$game_pid" || status=$?
game_pid=""

echo "start-up: $(grep -o 'First frame drawn [0-9]* ms' "$out/data/tavrosk.log")"
echo "idle CPU over 10 s: $cpu % of one core"
echo "back key on the menu: the game exited with code $status"
echo "stored: $(cat "$out/data/settings.json")"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
