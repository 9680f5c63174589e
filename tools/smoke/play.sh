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

dotnet build src/desktop -nologo -v quiet >/dev/null

xvfb_pid=""
game_pid=""
finish() {
  [[ -n "$game_pid" ]] && kill -TERM "$game_pid" 2>/dev/null || true
  [[ -n "$xvfb_pid" ]] && kill -TERM "$xvfb_pid" 2>/dev/null || true
  wait 2>/dev/null || true
}
trap finish EXIT

Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$out/display" 2>/dev/null &
xvfb_pid=$!
for _ in $(seq 100); do [[ -s "$out/display" ]] && break; sleep 0.1; done
export DISPLAY=":$(tr -d '[:space:]' <"$out/display")"

src/desktop/bin/Debug/net10.0/tavrosk --data-dir "$out/data" 2>"$out/game.err" &
game_pid=$!
window=$(xdotool search --sync --name '^Tavrosk$' | head -1)
# The window maps before its first frame is drawn: wait for the game to say it has drawn one.
for _ in $(seq 300); do grep -q 'First frame drawn' "$out/data/tavrosk.log" 2>/dev/null && break; sleep 0.05; done
sleep 0.3
read -r w h < <(xdotool getwindowgeometry "$window" | sed -nE 's/.*Geometry: ([0-9]+)x([0-9]+).*/\1 \2/p')
shot() { import -window "$window" "$out/$1.png"; }
# Clicks at a point of the 540 × 960 layout (the window's default size), with a real pause between press and release.
click() { xdotool mousemove --window "$window" "$(($1 * w / 540))" "$(($2 * h / 960))" mousedown 1 sleep 0.05 mouseup 1; }
back() { xdotool key --window "$window" Escape; }

shot 1-privacy-notice
click 270 580 && sleep 0.5                  # Play, under the notice: nothing happens
click 376 632 && sleep 0.5 && shot 2-start-menu
click 270 580 && sleep 1.5 && shot 3-level-1
# Level 1's solution: two quarter turns of the corner pipe at column 1, row 5.
click 330 600 && sleep 1
click 330 600 && sleep 9 && shot 4-win
click 270 606 && sleep 1.5 && shot 5-level-2
back && sleep 1.5 && shot 6-menu-after-back

# The menu is still now: the CPU it costs over 10 s.
sleep 1
ticks=$(getconf CLK_TCK)
before=$(awk '{print $14 + $15}' "/proc/$game_pid/stat")
sleep 10
after=$(awk '{print $14 + $15}' "/proc/$game_pid/stat")

back
status=0
wait "$game_pid" || status=$?
game_pid=""

echo "start-up: $(grep -o 'First frame drawn [0-9]* ms' "$out/data/tavrosk.log")"
echo "idle CPU over 10 s: $(awk -v t="$((after - before))" -v hz="$ticks" 'BEGIN { printf "%.2f", t * 100 / hz / 10 }') % of one core"
echo "back key on the menu: the game exited with code $status"
echo "stored: $(cat "$out/data/settings.json")"
echo "screenshots: $out/{1-privacy-notice,2-start-menu,3-level-1,4-win,5-level-2,6-menu-after-back}.png"
