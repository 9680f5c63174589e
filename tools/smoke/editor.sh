#!/usr/bin/env bash
# Makes a level in the level editor as an author would, in a virtual X display: in through the start menu's Level
# editor button, a water barrel, three pipes and an empty barrel laid as a solved path (Escape then only warns of
# unsaved changes), Set hint, the pipes turned
# away with Rotate, a typed move count set and then replaced by Set min moves, the level saved under a typed name
# (and saved over once), Check asked, the board changed and the file opened again from the saved-level list, Play, the level won by clicking its pipes,
# Escape back to the editor with the level, its file name and the lotus value kept, and Escape to the menu.
# Saves a screenshot of each step to look at, prints the messages the log holds and the saved file; fails when the
# file is missing.
# Usage: tools/smoke/editor.sh [OUTPUT_DIR]   (needs xvfb, xdotool and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-editor}")
mkdir -p "$out"
rm -rf "$out/data" "$out"/[0-9]*.png
mkdir -p "$out/data"
# The privacy notice is accepted already, so the first click reaches the menu.
echo '{"privacyChecked": 1}' >"$out/data/settings.json"
level_name=editor_smoke_level
level_file="$out/data/levels/$level_name.json"

source tools/smoke/window.sh
start_game "$out"
# Clicks a text field, clears what it holds and types TEXT into it; the next click elsewhere ends the edit.
type_into() {
  click "$1" "$2" && sleep 0.2
  key --repeat 20 --delay 20 BackSpace
  xdotool type --window "$window" --delay 60 "$3"
  sleep 0.2
}

# Cell centres in layout points. The editor fits the 6 × 9 board, with 0.2 of a cell beyond each edge, into its
# board area (8, 68, 324 × 552): the width decides, 324 / 6.4 points a cell, around the area's centre (170, 344).
editor_cell() { awk -v x="$1" -v y="$2" 'BEGIN { u = 324 / 6.4; printf "%d %d", 170 + (x - 2.5) * u + 0.5, 344 + (y - 4) * u + 0.5 }'; }
cell_click() { read -r px py < <(editor_cell "$1" "$2"); click "$px" "$py"; }
# The puzzle frames the occupied cells (columns 1–3, rows 2–4 here), a cell wider and taller, centred in the band
# between the top bar (100 points) and the bottom bar (114); the narrow window makes the width decide.
puzzle_cell() {
  awk -v x="$1" -v y="$2" 'BEGIN {
    x0 = 1; x1 = 3; y0 = 2; y1 = 4; width = x1 - x0 + 2; height = y1 - y0 + 2; top = 100; band = 960 - top - 114
    aspect = 540 / band
    half = aspect >= width / height ? height / 2 : height / 2 * (width / height / aspect)
    u = band / (2 * half)
    printf "%d %d", 270 + (x - (x0 + x1) / 2) * u + 0.5, top + band / 2 + (y - (y0 + y1) / 2) * u + 0.5 }'
}
puzzle_click() { read -r px py < <(puzzle_cell "$1" "$2"); click "$px" "$py"; }

# Tool buttons, two to a row beside the board (centres of 92 × 104 buttons at x 386 and 486, rows 112 apart).
tool() {
  local i
  case "$1" in
    water) i=0 ;; empty) i=1 ;; straight) i=2 ;; corner) i=3 ;; remove) i=6 ;; rotate) i=7 ;;
  esac
  click "$((386 + i % 2 * 100))" "$((120 + i / 2 * 112))" && sleep 0.3
}
# A quarter turn with the Rotate tool; the next one waits for the 0.75 s turn, which takes no tap while it runs.
turn() { cell_click "$1" "$2" && sleep 1; }
# The fields panel (8, 628): rows at 10, 64, 118 and 172, 44 high.
LOTUS_FIELD=(215 660); CHECK=(304 660); PLAY=(480 660)
MOVES_FIELD=(215 714); MOVES_SET=(304 714); MIN_MOVES=(436 714)
SET_HINT=(436 768)
FILE_FIELD=(233 822); SAVE=(364 822); OPEN=(476 822)

shot 01-start-menu
click 390 688 && sleep 1.5 && shot 02-editor

# The level: the water barrel at column 1, row 2 pours right into a straight pipe, a corner turns the water down,
# a second straight pipe carries it into the empty barrel at column 3, row 4.
tool water && cell_click 1 2 && sleep 0.2
tool straight && cell_click 2 2 && sleep 0.2 && cell_click 3 3 && sleep 0.2
tool corner && cell_click 3 2 && sleep 0.2
tool empty && cell_click 3 4 && sleep 0.5 && shot 03-placed
# Escape with unsaved changes only warns; the editor stays.
key Escape && sleep 0.4 && shot 03-unsaved-warning
# Laid at rotation 0, the corner opens right and up: two quarter turns open it left and down; one turns the lower
# straight pipe upright.
tool rotate && turn 3 2 && turn 3 2 && turn 3 3 && shot 04-solved
click "${SET_HINT[@]}" && sleep 0.4 && shot 05-hint-set

# Turned away: a quarter turn of each straight pipe and three of the corner leave one tap each to the solution.
turn 2 2 && turn 3 2 && turn 3 2 && turn 3 2 && turn 3 3 && shot 06-turned-away
type_into "${MOVES_FIELD[@]}" 7
click "${MOVES_SET[@]}" && sleep 0.4 && shot 07-moves-typed
click "${MIN_MOVES[@]}" && sleep 0.4 && shot 08-min-moves
click "${CHECK[@]}" && sleep 0.4 && shot 08b-checked

type_into "${FILE_FIELD[@]}" "$level_name"
click "${SAVE[@]}" && sleep 0.4 && shot 09-saved
saved_size=$(stat -c %s "$level_file" 2>/dev/null || echo 0)
# A second Save asks before writing over the file; the third press does it.
click "${SAVE[@]}" && sleep 0.4 && shot 10-overwrite-asked
click "${SAVE[@]}" && sleep 0.4 && shot 11-overwritten

# Changed board: the empty barrel removed and the corner given one more turn, then the saved file opened again.
tool remove && cell_click 3 4 && sleep 0.2
tool rotate && turn 3 2 && shot 12-changed
# The changes are in no file: the first Open only warns, the second lists the saved levels; the only one is picked.
click "${OPEN[@]}" && sleep 0.6 && shot 13-open-warned
click "${OPEN[@]}" && sleep 0.6 && shot 13-saved-levels
click 270 289 && sleep 0.6 && shot 13-opened

# A lotus value typed but given to no pipe: the editor should still show it after the test play.
type_into "${LOTUS_FIELD[@]}" 2
click "${PLAY[@]}" && sleep 2 && shot 14-puzzle
puzzle_click 2 2 && sleep 1
puzzle_click 3 2 && sleep 1
puzzle_click 3 3 && sleep 1 && shot 15-connected
sleep 9 && shot 16-win
key Escape && sleep 1.5 && shot 17-back-in-editor
# The file name and the lotus value came back with the level: Save asks to write over the file rather than for a name.
click "${SAVE[@]}" && sleep 0.4 && shot 18-save-after-play

key Escape && sleep 1.5 && shot 19-menu-after-editor
key Escape
status=0
wait "$game_pid" || status=$?
game_pid=""

log="$out/data/tavrosk.log"
echo "editor and test play messages in the log:"
grep -E 'Unsaved changes|Set value in set value action|Hint has been set|Fewest taps|Check:|Warning:|Moves [0-9]+ has been set|Minimum moves|Level saved|already exists|Level opened|Cannot|Unable|No valid|Set hint before|Level [0-9]+ Start|Test play Start|Puzzle Solved|Level Complete|Level Faild' "$log" |
  sed -E 's/^[0-9-]+ [0-9:.]+ /  /' || echo "  (none)"
echo "back key on the menu: the game exited with code $status"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
if [[ ! -s "$level_file" ]]; then
  echo "FAILED: the saved level $level_file is missing" >&2
  exit 1
fi
echo "saved level: $level_file, $(stat -c %s "$level_file") bytes ($saved_size after the first Save):" \
  "moves $(sed -nE 's/.*"m_Movements": *([0-9]+).*/\1/p' "$level_file"), $(grep -c m_CellIndex "$level_file") hint cells"
