#!/usr/bin/env bash
# The additions of keys.sh played with the mouse alone, in a virtual X display, from a first launch: the outline of the
# pipe under the pointer, a turn taken back with the undo button, the key list opened with "?" and closed, level 1
# won, then from the menu's Levels button the grid, level 1 replayed from it, and the grid again after the replay's win.
# Saves a screenshot of each step to look at and prints what was stored.
# Usage: tools/smoke/mouse.sh [OUTPUT_DIR]   (needs xvfb, xdotool and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-mouse}")
mkdir -p "$out"
rm -rf "$out/data"

source tools/smoke/window.sh
start_game "$out"
# Moves the pointer to a point of the 540 × 960 layout without pressing.
point() { xdotool mousemove --window "$window" "$(($1 * width / 540))" "$(($2 * height / 960))"; }

click 376 632 && sleep 0.5                   # the privacy notice's Accept
click 270 580 && sleep 1.5                   # Play
click 270 676 && sleep 0.5                   # Got it, on the card of level 1's pieces
point 330 600 && sleep 0.4 && shot 1-outline-under-the-pointer
point 330 480 && sleep 0.4 && shot 2-no-outline-on-the-barrel
click 330 600 && sleep 1 && shot 3-one-turn
click 240 900 && sleep 1 && shot 4-undone-with-the-button
click 490 130 && sleep 0.4 && shot 5-key-list
click 180 653 && sleep 0.4                   # the key list's OK
click 330 600 && sleep 1
click 330 600 && sleep 9 && shot 6-win
click 270 606 && sleep 1.5
click 50 56 && sleep 1.5                     # back to the menu
click 149 688 && sleep 0.5 && shot 7-level-grid
click 78 281 && sleep 1.5 && shot 8-replay
click 330 600 && sleep 1
click 330 600 && sleep 9 && shot 9-replay-won
click 270 606 && sleep 1.5 && shot 10-back-on-the-grid
click 486 179 && sleep 0.5 && shot 11-menu

echo "stored: $(cat "$out/data/settings.json")"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
