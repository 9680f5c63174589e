#!/usr/bin/env bash
# Plays the sandbox scene as a person would, in a virtual X display: clicks the tile and the button, saves
# screenshots to look at, and measures the start-up time and the CPU a still window costs.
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

src/desktop/bin/Debug/net10.0/tavrosk --scene Sandbox --data-dir "$out/data" 2>"$out/game.err" &
game_pid=$!
window=$(xdotool search --sync --name '^Tavrosk$' | head -1)
sleep 1
read -r x y < <(xdotool getwindowgeometry "$window" | sed -nE 's/.*Position: ([0-9]+),([0-9]+).*/\1 \2/p')
read -r w h < <(xdotool getwindowgeometry "$window" | sed -nE 's/.*Geometry: ([0-9]+)x([0-9]+).*/\1 \2/p')
shot() { import -window root -crop "${w}x${h}+${x}+${y}" +repage "$out/$1.png"; }
# Clicks at a point given as fractions of the window, with a real pause between press and release.
click() { xdotool mousemove --window "$window" "$(($1 * w / 100))" "$(($2 * h / 100))" mousedown 1 sleep 0.05 mouseup 1; }

shot start
click 50 41 && sleep 0.12 && shot tile-turning
sleep 0.6 && shot tile-turned
for _ in 1 2 3; do click 50 79; sleep 0.2; done
shot button-clicked-3

# The hint's fading ends about nine seconds after start; the still window is measured after that.
sleep 8
ticks=$(getconf CLK_TCK)
before=$(awk '{print $14 + $15}' "/proc/$game_pid/stat")
sleep 10
after=$(awk '{print $14 + $15}' "/proc/$game_pid/stat")
shot idle

echo "start-up: $(grep -o 'First frame drawn [0-9]* ms' "$out/data/tavrosk.log")"
echo "idle CPU over 10 s: $(awk -v t="$((after - before))" -v hz="$ticks" 'BEGIN { printf "%.2f", t * 100 / hz / 10 }') % of one core"
echo "screenshots: $out/{start,tile-turning,tile-turned,button-clicked-3,idle}.png"
