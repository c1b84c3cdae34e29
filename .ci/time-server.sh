# Sourced after display.sh by the scripts that play the game against a time server of their own, which says what it is told.
# serve_time starts it on 127.0.0.1 and points the settings in $data at it; answer PAYLOAD signs what it says from then on.
source "$(dirname "${BASH_SOURCE[0]}")/peer.sh"
time_key=$(openssl rand -hex 16)

base64url() { base64 -w0 | tr '+/' '-_' | tr -d '='; }

# Usage: answer PAYLOAD; the payload is JSON text, sent as a token signed by HS256 with the key in the settings.
answer() {
  local signed signature
  signed="$(printf %s '{"alg":"HS256","typ":"JWT"}' | base64url).$(printf %s "$1" | base64url)"
  signature=$(printf %s "$signed" | openssl dgst -sha256 -hmac "$time_key" -binary | base64url)
  printf %s "$signed.$signature" | reply '200 OK' 'Content-Type: text/plain'
}

serve_time() {
  serve_peer
  mkdir -p "$data"
  printf '{ "time.url": "%s/", "time.key": "%s", "time.credential": "%s" }\n' \
    "$peer" "$time_key" "$(printf 'player:secret' | base64)" >"$data/settings.json"
}

# Usage: saved_seconds KEY; the unix time of a date in the save.
saved_seconds() { date -d "$(jq -r --arg key "$1" '.values[.keys | index($key)] | fromjson' "$save")" +%s; }
