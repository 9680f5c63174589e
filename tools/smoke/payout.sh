#!/usr/bin/env bash
# Ends the game in every way a process can end while the winning stream of level 1 runs, and checks that the settings
# always hold either the level unsolved and the wallet as it was, or the next level and the wallet with the level's
# whole payout: never the next level with lotus missing, and never a payout twice after a relaunch.
# One play to the win screen gives the payout; then each trial plays level 1 again from the same settings and sends
# SIGTERM, SIGINT or SIGKILL the given seconds after the winning click (the turn takes 0.75 s, the stream about 3 s).
# Usage: tools/smoke/payout.sh [OUTPUT_DIR] [SIGNAL:SECONDS ...]   (needs xvfb and xdotool; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-payout}")
shift || true
trials=("$@")
((${#trials[@]} > 0)) || trials=(TERM:1.2 TERM:2.4 INT:1.8 KILL:1.2 KILL:2.4 KILL:3.2)
rm -rf "$out" && mkdir -p "$out"
start_wallet=1000

source tools/smoke/window.sh
# A background job of a script starts with SIGINT ignored; the game must get it as from a terminal's Ctrl+C.
launcher=(env --default-signal=INT)

# Starts the game on a fresh folder $1 whose settings hold a wallet, the accepted privacy notice and every piece explained.
launch() {
  mkdir -p "$1/data"
  printf '{\n  "Lotus_Collected_Count": %d,\n  "pieces_introduced": 31,\n  "privacyChecked": 1\n}\n' "$start_wallet" \
    >"$1/data/settings.json"
  start_game "$1"
}

# Play on the menu, then level 1's solution where the game draws it; returns after the winning click.
play_level_1() {
  click_at menu "Play Button" && sleep 1.5
  local first=yes x y
  while read -r x y; do
    [[ -n $first ]] || sleep 1
    first=""
    xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep 0.05 mouseup 1
  done <<<"$(taps puzzle)"
}

# Waits up to 10 s for the game to end; false when it is still running.
ended() { timeout 10 tail --pid="$game_pid" -f /dev/null; }

launch "$out/full"
load_points
play_level_1
for _ in $(seq 150); do grep -q 'Level Complete' "$out/full/data/tavrosk.log" && break; sleep 0.1; done
kill -TERM "$game_pid" && wait_game_exit
payout=$(($(stored Lotus_Collected_Count "$out/full/data") - start_wallet))
echo "full play: index $(stored level_index_number "$out/full/data"), payout $payout"
((payout > 0)) && [[ $(stored level_index_number "$out/full/data") == 1 ]] || { echo "payout: the full play stored no win"; exit 1; }

in_stream=0
killed_in_stream=""
for trial in "${trials[@]}"; do
  signal=${trial%%:*} delay=${trial##*:}
  dir="$out/$signal-$delay"
  launch "$dir"
  play_level_1
  sleep "$delay"
  kill "-$signal" "$game_pid"
  ended || { echo "FAILED: SIG$signal did not end the game"; failures=$((failures + 1)); kill -KILL "$game_pid"; }
  wait "$game_pid" 2>/dev/null || true
  game_pid=""
  index=$(stored level_index_number "$dir/data") wallet=$(stored Lotus_Collected_Count "$dir/data")
  moment="before the solve"
  grep -q 'Puzzle Solved' "$dir/data/tavrosk.log" && moment="in the stream"
  grep -q 'Level Complete' "$dir/data/tavrosk.log" && moment="after the stream"
  if [[ $moment == "in the stream" ]]; then
    in_stream=$((in_stream + 1))
    [[ $signal == KILL ]] && killed_in_stream=$dir
  fi
  check "SIG$signal ${delay} s after the winning click, $moment: index $index, wallet $wallet" \
    test "$index:$wallet" == "0:$start_wallet" -o "$index:$wallet" == "1:$((start_wallet + payout))"
done

# A relaunch on a folder killed in the middle of the stream pays nothing again.
if [[ -n "$killed_in_stream" ]]; then
  before="$(stored level_index_number "$killed_in_stream/data"):$(stored Lotus_Collected_Count "$killed_in_stream/data")"
  "${TAVROSK:-src/desktop/bin/Debug/net10.0/tavrosk}" --data-dir "$killed_in_stream/data" --frames 90 2>>"$killed_in_stream/game.err"
  after="$(stored level_index_number "$killed_in_stream/data"):$(stored Lotus_Collected_Count "$killed_in_stream/data")"
  check "a relaunch after SIGKILL in the stream keeps index and wallet ($before, then $after)" test "$after" == "$before"
fi

check "some trials ended the game during the stream ($in_stream)" test "$in_stream" -gt 0
checks_done
