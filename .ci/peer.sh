# Sourced after display.sh by the scripts that point the game at a server of their own, which gives every request the same reply.
# serve_peer starts it on 127.0.0.1 and sets $peer to its address; reply STATUS [HEADER...] <BODY sets that reply from then on.
peer_reply=$scratch/peer-reply

# Usage: reply STATUS [HEADER...] <BODY; STATUS is the code and its reason, each HEADER a whole line, the body read as bytes.
reply() {
  local status=$1 header
  shift
  cat >"$peer_reply.body"
  {
    printf 'HTTP/1.1 %s\r\n' "$status"
    for header in "$@"; do printf '%s\r\n' "$header"; done
    printf 'Content-Length: %s\r\nConnection: close\r\n\r\n' "$(stat -c %s "$peer_reply.body")"
    cat "$peer_reply.body"
  } >"$peer_reply.new"
  mv "$peer_reply.new" "$peer_reply"
}

# Each connection has its head read and at most 1 MB of its body, then gets the latest reply, or nothing before the first.
serve_peer() {
  python3 - "$peer_reply" "$scratch/peer-port" <<'PY' &
import os, socketserver, sys

reply, port = sys.argv[1:]


class Peer(socketserver.StreamRequestHandler):
    def handle(self):
        length = 0
        while (line := self.rfile.readline(1 << 16)).strip():
            name, _, value = line.partition(b':')
            if name.strip().lower() == b'content-length' and value.strip().isdigit():
                length = int(value)
        left = min(length, 1 << 20)
        while left > 0 and (chunk := self.rfile.read(min(left, 1 << 16))):
            left -= len(chunk)
        try:
            with open(reply, 'rb') as answer:
                self.wfile.write(answer.read())
        except OSError:
            pass


class Server(socketserver.ThreadingMixIn, socketserver.TCPServer):
    daemon_threads = True
    allow_reuse_address = True


server = Server(('127.0.0.1', 0), Peer)
with open(port + '.new', 'w') as written:
    written.write(str(server.server_address[1]))
os.rename(port + '.new', port)
server.serve_forever()
PY
  peer_server=$!
  eventually test -s "$scratch/peer-port" || fail "The server of this check did not start."
  peer=http://127.0.0.1:$(cat "$scratch/peer-port")
}

# serve_probe starts a second server on 127.0.0.1 that answers every request with an empty 204, and sets $probe_host to its
# host and port: the game probes the network there, so that a peer answering with errors is not taken for a missing network.
serve_probe() {
  python3 - "$scratch/probe-port" <<'PY' &
import os, socketserver, sys


class Probe(socketserver.StreamRequestHandler):
    def handle(self):
        while self.rfile.readline(1 << 16).strip():
            pass
        self.wfile.write(b'HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n')


class Server(socketserver.ThreadingMixIn, socketserver.TCPServer):
    daemon_threads = True


server = Server(('127.0.0.1', 0), Probe)
with open(sys.argv[1] + '.new', 'w') as written:
    written.write(str(server.server_address[1]))
os.rename(sys.argv[1] + '.new', sys.argv[1])
server.serve_forever()
PY
  eventually test -s "$scratch/probe-port" || fail "The probe server of this check did not start."
  probe_host=127.0.0.1:$(cat "$scratch/probe-port")
}
