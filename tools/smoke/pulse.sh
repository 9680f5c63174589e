# Shared by the smoke scripts that listen to the game (source it after window.sh, do not run it): a PulseAudio server
# of the script's own whose only output is a null sink named "speaker", and a recorder of that sink.
# `start_sound_server OUT` starts the server with its files in OUT/pulse and exports PULSE_SERVER; `start_recording
# FILE` records the sink as raw 16-bit mono at $rate; `mark NAME` appends NAME and the recording's length so far to
# OUT/marks; `save_recording WAV` writes what was recorded as a WAV file; stop_recording ends the recorder and
# stop_sound both (a game still connected to a server that went away may hang on its way out). `start_listening OUT`
# starts the server afresh and adds stop_sound to window.sh's steps on the way out.

readonly rate=44100
pulse_pid=""
recorder_pid=""
sound_out=""
recording=""

stop_recording() {
  [[ -n "$recorder_pid" ]] && kill -TERM "$recorder_pid" 2>/dev/null && wait "$recorder_pid" 2>/dev/null
  recorder_pid=""
}

stop_sound() {
  stop_recording
  [[ -n "$pulse_pid" ]] && kill -TERM "$pulse_pid" 2>/dev/null && wait "$pulse_pid" 2>/dev/null
  pulse_pid=""
}

# A server reached through its socket alone: no session bus, no cookie, no real device. As root it warns that it is
# meant for a user; it runs all the same.
start_sound_server() {
  sound_out=$1
  mkdir -p "$sound_out/pulse"
  HOME="$sound_out/pulse" XDG_RUNTIME_DIR="$sound_out/pulse" pulseaudio -n --daemonize=no --exit-idle-time=-1 \
    --use-pid-file=no --disable-shm=yes --load="module-null-sink sink_name=speaker rate=$rate" \
    --load="module-native-protocol-unix socket=$sound_out/pulse/native auth-anonymous=1" 2>"$sound_out/pulse.log" &
  pulse_pid=$!
  export PULSE_SERVER="unix:$sound_out/pulse/native"
  for _ in $(seq 100); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
  pactl info >/dev/null 2>&1 || { cat "$sound_out/pulse.log"; echo "FAILED: the sound server did not start" >&2; return 1; }
}

# Starts the server with no recording or marks of an earlier run in OUT. It and the recorder stop first on the way out:
# window.sh's finish waits for every child left.
start_listening() {
  rm -rf "$1/pulse" "$1/recording.raw" "$1/marks"
  on_exit stop_sound
  start_sound_server "$1"
}

start_recording() {
  recording=$1
  parec --raw --device=speaker.monitor --format=s16le --rate=$rate --channels=1 --latency-msec=10 >"$recording" &
  recorder_pid=$!
  for _ in $(seq 100); do [[ -s "$recording" ]] && break; sleep 0.05; done
}

# A moment on the recording's own clock: what it holds so far, so a late start of the recorder shifts nothing.
mark() { echo "$1 $(awk -v bytes="$(stat -c %s "$recording")" -v rate=$rate 'BEGIN { printf "%.3f", bytes / 2 / rate }')" >>"$sound_out/marks"; }

save_recording() { sox -t raw -r $rate -e signed -b 16 -c 1 "$recording" "$1"; }
