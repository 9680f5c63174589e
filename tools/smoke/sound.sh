#!/usr/bin/env bash
# Proves the game's sound reaches a real sound server: starts a PulseAudio server of its own whose only output is a
# null sink, runs the game against it in a virtual X display, plays level 1 with real clicks while recording the
# sink's monitor, then switches the sound off and on in level 2 and turns a pipe each time. tools/soundcheck checks
# the recording: each turn is heard above the music, the water stream's notes rise in pitch, and nothing at all is
# heard while the switch is off.
# Usage: tools/smoke/sound.sh [OUTPUT_DIR]   (needs pulseaudio, pulseaudio-utils, sox, xvfb, xdotool, imagemagick;
# builds the game first unless TAVROSK names one)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-sound}")
mkdir -p "$out"
rm -rf "$out/data"

source tools/smoke/window.sh
source tools/smoke/pulse.sh
start_listening "$out"

dotnet build tools/soundcheck -nologo -v quiet >/dev/null
# A fixed seed picks the same turn sounds every run, so the levels compared do not depend on the draw.
start_game "$out" --seed 1
load_points
pactl list short sink-inputs | grep -q . || { echo "FAILED: the game opened no stream on the sound server" >&2; exit 1; }

start_recording "$out/recording.raw"

sleep 1
click_at notice "Accept Button" && sleep 0.5
click_at menu "Play Button" && sleep 1.5
click_at card "Close Piece Card Button" && sleep 0.5 && shot 1-level-1
# Level 1's solution: two quarter turns of the corner pipe below the barrels. The stream starts when the second
# turn ends, 0.75 s after its tap, and sounds a step as it enters the water barrel and each of the three pipes
# (0.7 s, then 0.43 s a pipe); the empty barrel's own sound follows.
mapfile -t solution < <(taps puzzle)
((${#solution[@]} == 2)) || { echo "FAILED: level 1 is no longer solved in two taps" >&2; exit 1; }
mark turn && press ${solution[0]} && sleep 1
mark turn && press ${solution[1]} && sleep 0.75 && mark stream
sleep 1.85 && mark stream-end
sleep 6.5 && shot 2-win
click_at win "Next Button" && sleep 1.5 && shot 3-level-2
# Level 2: the sound switch at the bottom left off, a turn of a pipe of its solution, the switch on, another turn of
# it (three of its turns it takes, so neither wins).
read -r pipe_x pipe_y < <(taps next | head -1)
mark muted && click_at next "Sound Button" && sleep 0.5
mark turn && press "$pipe_x" "$pipe_y" && sleep 1.5 && shot 4-sound-off
mark unmuted && click_at next "Sound Button" && sleep 0.5
mark turn && press "$pipe_x" "$pipe_y" && sleep 1.5 && shot 5-sound-on
stop_sound

save_recording "$out/recording.wav"
echo "recording: $out/recording.wav, $(soxi -d "$out/recording.wav"); marks: $out/marks"
echo "screenshots: $out/{$(IFS=,; echo "${shots[*]}")}.png"
dotnet run --no-build --project tools/soundcheck -- "$out/recording.wav" "$out/marks"
