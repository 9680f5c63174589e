#!/usr/bin/env bash
# The settings screen and the window in a virtual X display with a sound server of its own: lowering the music on the
# settings screen lowers the music in a recording of the sound while a click stays as loud; the colour-safe palette
# changes the board (screenshots before and after, and the board as eyes with each colour deficiency see it); F11
# fills the screen and Alt+Enter gives the window back; F10 opens the settings in the puzzle; a window moved, resized and closed opens there again, and
# one left fullscreen opens fullscreen; at 150 % and 200 % content scale the puzzle keeps its layout on 1.5 and 2 times
# the pixels.
# Usage: tools/smoke/settings.sh [OUTPUT_DIR]   (needs pulseaudio, pulseaudio-utils, sox, xvfb, xdotool, x11-utils,
# imagemagick; builds the game first unless TAVROSK names one)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-settings}")
mkdir -p "$out"
rm -rf "$out/data"

source tools/smoke/window.sh
source tools/smoke/pulse.sh
start_listening "$out"
fail() { echo "FAILED: $*" >&2; exit 1; }
# Clicks at a point of the 540 × 960 layout, in a window opened at that size.
click() { press "$1" "$2"; }

# The settings screen's controls in the 540 × 960 layout: rows 86 apart from the music row's middle at 247.
row() { echo $((247 + $1 * 86)); }
music_down() { click 340 "$(row 0)"; }
music_up() { click 472 "$(row 0)"; }
colours() { click 413 "$(row 3)"; }
done_button() { click 270 773; }
geometry() { xdotool getwindowgeometry "$window" | sed -nE 's/.*(Position|Geometry): ([0-9,x]+).*/\2/p' | paste -sd' '; }

start_game "$out" --seed 1 --window 540x960
load_points
start_recording "$out/recording.raw"
key Return && sleep 2.5                               # the privacy notice accepted; the music plays
mark music-full && sleep 2
click_at menu "Settings Button" && sleep 0.8 && shot 1-settings
mark click-full && music_up && sleep 0.8              # at 100 % already: only the click is heard
for _ in $(seq 8); do music_down; sleep 0.15; done    # down to 20 %
sleep 1.2
mark music-low && sleep 2
mark click-low && music_down && sleep 0.8
shot 2-music-lowered
stop_recording
save_recording "$out/recording.wav"

# Levels in dB of full scale: RMS over $2 seconds from mark $1 for the music, the peak within 0.4 s for a click.
mark_time() { awk -v name="$1" '$1 == name { print $2 }' "$out/marks"; }
rms_db() { sox "$out/recording.wav" -n trim "$(mark_time "$1")" "$2" stat 2>&1 | awk '/RMS +amplitude/ { printf "%.1f", 20 * log($3 + 1e-9) / log(10) }'; }
peak_db() { sox "$out/recording.wav" -n trim "$(mark_time "$1")" 0.4 stat 2>&1 | awk '/Maximum amplitude/ { printf "%.1f", 20 * log($3 + 1e-9) / log(10) }'; }
music_full=$(rms_db music-full 2) music_low=$(rms_db music-low 2)
click_full=$(peak_db click-full) click_low=$(peak_db click-low)
echo "music at 100 %: $music_full dB, at 20 %: $music_low dB; a click with the music at 100 %: $click_full dB, at 20 %: $click_low dB"
awk -v a="$music_full" -v b="$music_low" 'BEGIN { exit !(a > -60 && a - b >= 9) }' || fail "the music did not fall by 9 dB or more"
awk -v a="$click_full" -v b="$click_low" 'BEGIN { exit !(b > -40 && a - b <= 3 && b - a <= 3) }' || fail "a click changed by more than 3 dB"

# The palette, on level 1 in the puzzle, its card on the pieces closed; F10 opens the settings there.
key Escape && sleep 0.3
key Return && sleep 1.5 && key Return && sleep 0.5 && shot 3-default-palette
key F10 && sleep 0.6 && colours && sleep 0.3 && done_button && sleep 0.6 && shot 4-colour-safe
[[ $(grep -c '"colour_vision": 1' "$out/data/settings.json") -eq 1 ]] || fail "the palette was not stored"
# As the deficiencies see the board (Machado, Oliveira and Fernandes 2009, full severity, in linear light).
declare -A deficiencies=(
  [protanopia]="0.152286 1.052583 -0.204868 0.114503 0.786281 0.099216 -0.003882 -0.048116 1.051998"
  [deuteranopia]="0.367322 0.860646 -0.227968 0.280085 0.672501 0.047413 -0.011820 0.042940 0.968881"
  [tritanopia]="1.255528 -0.076749 -0.178779 -0.078411 0.930809 0.147602 0.004733 0.691367 0.303900"
)
for shot_name in 3-default-palette 4-colour-safe; do
  seen=("$out/$shot_name.png")
  for deficiency in protanopia deuteranopia tritanopia; do
    convert "$out/$shot_name.png" -colorspace RGB -color-matrix "${deficiencies[$deficiency]}" -colorspace sRGB "$out/$shot_name-$deficiency.png"
    seen+=("$out/$shot_name-$deficiency.png")
  done
  convert "${seen[@]}" +append -resize 50% "$out/$shot_name-as-seen.png"
done
cmp -s "$out/3-default-palette.png" "$out/4-colour-safe.png" && fail "the colour-safe palette changed nothing on screen"

# Fullscreen: F11 fills the 1280 × 1024 screen, Alt+Enter gives the window back.
windowed=$(geometry)
key F11 && sleep 0.8
[[ $(geometry) == "0,0 1280x1024" ]] || fail "F11 did not fill the screen: $(geometry)"
shot 5-fullscreen
chord alt Return && sleep 0.8
[[ $(geometry) == "$windowed" ]] || fail "Alt+Enter did not give the window back ($windowed): $(geometry)"
echo "fullscreen: F11 filled the screen and Alt+Enter gave back the window at $windowed"

# A window moved and resized opens there again; one left fullscreen opens fullscreen.
end_game() {
  kill -TERM "$game_pid" && wait_game_exit
  ((game_status == 0)) || fail "the game did not end in order on SIGTERM (exit code $game_status)"
}
relaunch() {
  end_game
  start_game "$out" --seed 1
}
relaunch
[[ $(stored window_width) == 0 ]] || fail "a window sized with --window was stored"
xdotool windowsize "$window" 700 800 && xdotool windowmove "$window" 200 60 && sleep 0.5
relaunch
[[ $(geometry) == "200,60 700x800" ]] || fail "the relaunched window is not where it was left (200,60 700x800): $(geometry)"
key F11 && sleep 0.8
relaunch
[[ $(geometry) == "0,0 1280x1024" ]] || fail "the game left fullscreen did not open fullscreen: $(geometry)"
key F11 && sleep 0.8
[[ $(geometry) == "200,60 700x800" ]] || fail "leaving fullscreen after a relaunch did not give the window back: $(geometry)"
echo "window: a moved and resized window and a fullscreen one each opened as they were left"

# High DPI: with the screen's resources at 144 and 192 dpi (150 % and 200 %) the same window has 1.5 and 2 times the
# pixels each way and draws the same layout; the screenshots are looked at side by side.
end_game
# A client that stays connected: the server would forget the resources when its last client left.
xev -root -event structure >/dev/null &
keeper_pid=$!
find_game
for dpi in 96 144 192; do
  xprop -root -f RESOURCE_MANAGER 8s -set RESOURCE_MANAGER "Xft.dpi:	$dpi"
  rm -rf "$out/dpi-data"
  mkdir -p "$out/dpi-data"
  echo '{ "privacyChecked": 1 }' >"$out/dpi-data/settings.json"
  "$game" --data-dir "$out/dpi-data" --scene Puzzle --window 540x960 --frames 30 \
    --screenshot "$out/6-dpi-$dpi.png" 2>>"$out/game.err"
  expected=$((540 * dpi / 96))x$((960 * dpi / 96))
  [[ $(identify -format '%wx%h' "$out/6-dpi-$dpi.png") == "$expected" ]] ||
    fail "at $dpi dpi the window is not $expected: $(identify -format '%wx%h' "$out/6-dpi-$dpi.png")"
done
kill -TERM "$keeper_pid"
convert "$out/6-dpi-96.png" "$out/6-dpi-144.png" "$out/6-dpi-192.png" -resize x960 +append "$out/6-dpi-side-by-side.png"
echo "high DPI: the puzzle at 100, 150 and 200 % drawn 540x960, 810x1440 and 1080x1920 (scaled alike in $out/6-dpi-side-by-side.png)"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png, $out/*-as-seen.png and $out/6-dpi-*.png"
