# Sourced after display.sh by the scripts that speak to the game's own web listeners.
# start_game EXECUTABLE runs the game in a new data folder; then $game is its process and ${ports[NAME]} the port of each stand-in.

listening_ports() { ss -Hltnp | awk -v owner="pid=$game," 'index($0, owner) { sub(/.*:/, "", $4); print $4 }'; }

has_four_listeners() { [ "$(listening_ports | wc -l)" -ge 4 ]; }

# Usage: status_of PORT METHOD PATH; prints 000 when no reply came within five seconds.
status_of() { curl -s -o /dev/null -w '%{http_code}' --max-time 5 -X "$2" ${4+-d "$4"} "http://127.0.0.1:$1$3" || true; }

# Each stand-in is told by what it answers without a credential.
stand_in_at() {
  if [ "$(status_of "$1" GET /)" = 200 ]; then
    echo time
  elif [ "$(status_of "$1" POST /address '')" = 401 ]; then
    echo token
  elif [ "$(status_of "$1" POST / '')" = 401 ]; then
    echo collector
  else
    echo messaging
  fi
}

start_game() {
  local port
  (cd / && exec "$1" --data-dir "$scratch/data" --software) >"$log" 2>&1 &
  game=$!
  eventually has_four_listeners || fail "The game did not open its listeners."
  declare -gA ports=()
  for port in $(listening_ports); do ports[$(stand_in_at "$port")]=$port; done
  [ "${#ports[@]}" = 4 ] || fail "Not every stand-in was found on the ports $(listening_ports | xargs)."
}

# The resident memory of the game, in kB.
resident() { awk '/^VmRSS/ { print $2 }' "/proc/$game/status"; }

# Usage: answers_quickly PORT; true when a plain GET gets a status within three seconds.
answers_quickly() { [ "$(curl -s -o /dev/null -w '%{http_code}' --max-time 3 "http://127.0.0.1:$1/" || true)" != 000 ]; }
