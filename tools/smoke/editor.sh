#!/usr/bin/env bash
# Makes a level in the level editor as an author would, in a virtual X display: in through the start menu's Level
# editor button, a water barrel, three pipes and an empty barrel laid as a solved path (Escape then only warns of
# unsaved changes), Set hint, the pipes turned
# away with Rotate, a typed move count set and then replaced by Set min moves, the level saved under a typed name
# (and saved over once), Check asked, the board changed and the file opened again from the saved-level list, Play, the level won by clicking its pipes,
# Escape back to the editor with the level, its file name and the lotus value kept, and Escape to the menu.
# Every click goes where the game says (tools/bench points). Saves a screenshot of each step to look at, prints the
# messages the log holds, and fails unless the saved file holds the level's moves and hint, the test play was won and
# the file name came back with the level.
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
load_points
# Clicks text field NAME of the editor, clears what it holds and types TEXT into it; the next click elsewhere ends the
# edit.
type_into() {
  click_at editor "$1" && sleep 0.2
  key --repeat 20 --delay 20 BackSpace
  xdotool type --window "$window" --delay 60 "$2"
  sleep 0.2
}
# Every click goes where the game says its tool, field, button or cell is (tools/bench points).
cell_click() { click_at editor "cell $1,$2"; }
puzzle_click() { click_at testplay "cell $1,$2"; }
tool() {
  local name
  case "$1" in
    water) name="Water barrel" ;; empty) name="Empty barrel" ;; straight) name="Straight pipe" ;;
    corner) name="Corner pipe" ;; remove) name="Remove" ;; rotate) name="Rotate" ;;
  esac
  click_at editor "$name" && sleep 0.3
}
# A quarter turn with the Rotate tool; the next one waits for the 0.75 s turn, which takes no tap while it runs.
turn() { cell_click "$1" "$2" && sleep 1; }

shot 01-start-menu
click_at menu "Editor Button" && sleep 1.5 && shot 02-editor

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
click_at editor "Set Hint" && sleep 0.4 && shot 05-hint-set

# Turned away: a quarter turn of each straight pipe and three of the corner leave one tap each to the solution.
turn 2 2 && turn 3 2 && turn 3 2 && turn 3 2 && turn 3 3 && shot 06-turned-away
type_into "Moves Field" 7
click_at editor "Set Moves" && sleep 0.4 && shot 07-moves-typed
click_at editor "Set Min Moves" && sleep 0.4 && shot 08-min-moves
click_at editor "Check" && sleep 0.4 && shot 08b-checked

type_into "File Name Field" "$level_name"
click_at editor "Save" && sleep 0.4 && shot 09-saved
saved_size=$(stat -c %s "$level_file" 2>/dev/null || echo 0)
# A second Save asks before writing over the file; the third press does it.
click_at editor "Save" && sleep 0.4 && shot 10-overwrite-asked
click_at editor "Save" && sleep 0.4 && shot 11-overwritten

# Changed board: the empty barrel removed and the corner given one more turn, then the saved file opened again.
tool remove && cell_click 3 4 && sleep 0.2
tool rotate && turn 3 2 && shot 12-changed
# The changes are in no file: the first Open only warns, the second lists the saved levels; Enter picks the first.
click_at editor "Open" && sleep 0.6 && shot 13-open-warned
click_at editor "Open" && sleep 0.6 && shot 13-saved-levels
key Return && sleep 0.6 && shot 13-opened

# A lotus value typed but given to no pipe: the editor should still show it after the test play.
type_into "Lotus Field" 2
load_points "$level_file"
click_at editor "Play" && sleep 2 && shot 14-puzzle
puzzle_click 2 2 && sleep 1
puzzle_click 3 2 && sleep 1
puzzle_click 3 3 && sleep 1 && shot 15-connected
sleep 9 && shot 16-win
key Escape && sleep 1.5 && shot 17-back-in-editor
# The file name and the lotus value came back with the level: Save asks to write over the file rather than for a name.
click_at editor "Save" && sleep 0.4 && shot 18-save-after-play

key Escape && sleep 1.5 && shot 19-menu-after-editor
quit_with_escape
status=$game_status

log="$out/data/tavrosk.log"
echo "editor and test play messages in the log:"
grep -E 'Unsaved changes|Set value in set value action|Hint has been set|Fewest taps|Check:|Warning:|Moves [0-9]+ has been set|Minimum moves|Level saved|already exists|Level opened|Cannot|Unable|No valid|Set hint before|Level [0-9]+ Start|Test play Start|Puzzle Solved|Level Complete|Level Faild' "$log" |
  sed -E 's/^[0-9-]+ [0-9:.]+ /  /' || echo "  (none)"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
check "the level is saved" test -s "$level_file"
moves=$(sed -nE 's/.*"m_Movements": *([0-9]+).*/\1/p' "$level_file" 2>/dev/null)
check "with Set min moves' 3 moves in place of the typed 7" test "$moves" = 3
check "and its hint through the barrels and the three pipes" test "$(grep -c m_CellIndex "$level_file" 2>/dev/null)" -eq 5
check "the opened level's test play was won" test "$(log_count "Level Complete")" -eq 1
check "after it, Save asks to write over the file, its name kept" test "$(log_count "already exists. Press Overwrite?")" -eq 2
check "the back key on the menu ends the game with code 0" test "$status" -eq 0
echo "saved level: $level_file, $(stat -c %s "$level_file" 2>/dev/null) bytes ($saved_size after the first Save)"
checks_done
