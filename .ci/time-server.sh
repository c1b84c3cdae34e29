# Sourced after display.sh by the scripts that play the game against a time server of their own, which says what it is told.
# serve_time starts it on 127.0.0.1 and points the settings in $data at it; answer PAYLOAD signs what it says from then on.
time_key=$(openssl rand -hex 16)
time_reply=$scratch/time-reply

base64url() { base64 -w0 | tr '+/' '-_' | tr -d '='; }

# Usage: answer PAYLOAD; the payload is JSON text, sent as a token signed by HS256 with the key in the settings.
answer() {
  local signed signature body
  signed="$(printf %s '{"alg":"HS256","typ":"JWT"}' | base64url).$(printf %s "$1" | base64url)"
  signature=$(printf %s "$signed" | openssl dgst -sha256 -hmac "$time_key" -binary | base64url)
  body=$signed.$signature
  printf 'HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: %s\r\nConnection: close\r\n\r\n%s' "${#body}" "$body" >"$time_reply.new"
  mv "$time_reply.new" "$time_reply"
}

# Each connection reads the request's head, which is all that the game sends, and gets the latest answer.
serve_time() {
  local attempt
  printf '%s\n' "sed -u '/^\\r*\$/q' >/dev/null" "cat '$time_reply'" >"$scratch/reply.sh"
  for attempt in 1 2 3 4 5; do
    time_port=$((20000 + RANDOM % 20000))
    socat "TCP-LISTEN:$time_port,bind=127.0.0.1,reuseaddr,fork" "SYSTEM:bash $scratch/reply.sh" 2>/dev/null &
    time_server=$!
    sleep 0.3
    kill -0 "$time_server" 2>/dev/null && break
  done
  kill -0 "$time_server" 2>/dev/null || fail "The time server found no free port."
  mkdir -p "$data"
  printf '{ "time.url": "http://127.0.0.1:%s/", "time.key": "%s", "time.credential": "%s" }\n' \
    "$time_port" "$time_key" "$(printf 'player:secret' | base64)" >"$data/settings.json"
}

# Usage: saved_seconds KEY; the unix time of a date in the save.
saved_seconds() { date -d "$(jq -r --arg key "$1" '.values[.keys | index($key)] | fromjson' "$save")" +%s; }
