#!/usr/bin/env bash
# The game's files when the disk fails under it, through the real process: strace makes its system calls fail as a
# failing disk would. A failed fsync leaves the old settings and analytics files as they were and is logged; a
# settings write whose rename fails is written again as the game closes. Fails when any of that does not hold.
# Usage: tools/smoke/disk.sh [OUTPUT_DIR]   (needs strace, xvfb, xdotool and imagemagick; builds the game first)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=$(realpath -m "${1:-/tmp/tavrosk-disk}")
mkdir -p "$out"

source tools/smoke/window.sh
logged() { grep -qF -- "$2" "$1/data/tavrosk.log"; }
holds() { [[ "$(cat "$1")" == "$2" ]]; }

# Runs the game on data folder $1/data under strace with the fault $2, the flags after it passed to the game. Without
# --frames the privacy notice is accepted with Enter (a settings write) and Escape closes the game from the menu.
run_with_fault() {
  local dir=$1 fault=$2
  launcher=(strace -f -qq -o /dev/null -e "trace=${fault%%:*}" -e "inject=$fault")
  start_game "$dir" "${@:3}"
  if [[ " ${*:3} " == *" --frames "* ]]; then
    wait_game_exit
  else
    key Return && sleep 0.5
    quit_with_escape
  fi
}

seeded_settings='{"Lotus_Collected_Count": 25}'
seeded_event='{"event":"level_start","parameters":{}}'

# Every fsync fails: the settings file the change could not reach stays as it was.
dir=$out/fsync-settings
rm -rf "$dir" && mkdir -p "$dir/data"
echo "$seeded_settings" >"$dir/data/settings.json"
run_with_fault "$dir" fsync:error=EIO
check "a failed fsync keeps the old settings file" holds "$dir/data/settings.json" "$seeded_settings"
check "and leaves no temporary file" test ! -e "$dir/data/settings.json.tmp"
check "and is logged" logged "$dir" "its bytes did not reach the disk (Input/output error)"
check "as is the loss when even the last write fails" logged "$dir" "could not be written before the game closed"

# Every fsync fails while the puzzle reports its level start: the analytics file keeps only what it held.
dir=$out/fsync-analytics
rm -rf "$dir" && mkdir -p "$dir/data"
echo "$seeded_event" >"$dir/data/analytics.jsonl"
run_with_fault "$dir" fsync:error=EIO --scene Puzzle --frames 90
check "a failed fsync takes the appended events back" holds "$dir/data/analytics.jsonl" "$seeded_event"
check "and is logged" logged "$dir" "Could not write analytics file"

# The first rename fails (a full disk): nothing changes after it, and closing the game writes it.
dir=$out/rename-once
rm -rf "$dir" && mkdir -p "$dir/data"
run_with_fault "$dir" rename:error=ENOSPC:when=1
check "a failed settings write is logged" logged "$dir" "Could not write settings file"
check "and written as the game closes" stored_is privacyChecked 1
check "the game still ended with code 0" test "$game_status" -eq 0

checks_done
