# Sourced by the scripts that run the real executable: a scratch folder, a virtual display, and the clean-up of both.
scratch=$(mktemp -d)
log=$scratch/game.log
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() { echo "$1"; cat "$log"; exit 1; }

# Retries a command for up to two minutes.
eventually() {
  local deadline=$((SECONDS + 120))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

# Usage: start_display WIDTHxHEIGHT
start_display() {
  Xvfb -displayfd 3 -screen 0 "$1x24" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  eventually test -s "$scratch/display"
  DISPLAY=":$(cat "$scratch/display")"
  export DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy LC_ALL=C.UTF-8
}

# Ends the process in $game as a system shutdown would.
close() {
  kill -TERM "$game"
  wait "$game" || fail "SIGTERM ended the game with exit code $?."
}

# Whether the game in the data folder $data has loaded a character and paid for the absence: it reports this event then.
is_playing() { grep -qs PreWelcomeScreen "$data/Stand-ins/product_analytics.jsonl"; }

# Whether the game in $data has finished loading, also in a new folder, where it waits for a character: it reports its launch then.
has_loaded() { grep -qs AppLaunch "$data/Stand-ins/product_analytics.jsonl"; }

# A payout of nothing is logged as an error by design.
has_logged_errors() { grep -qv 'OK in Tutor' "$log"; }
