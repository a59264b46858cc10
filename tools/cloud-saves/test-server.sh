#!/usr/bin/env bash
# Runs a command against a throwaway Parse Server on loopback, installing the server and PostgreSQL if they are missing.
# The command finds the server in the BROODKEEPER_CLOUD_* variables.
set -euo pipefail
home=$(cd "$(dirname "$0")/../.." && pwd)/artifacts/parse-server
as_root() { if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi; }

if ! compgen -G '/usr/lib/postgresql/*/bin/initdb' >/dev/null || ! command -v npm >/dev/null || ! command -v curl >/dev/null; then
  as_root apt-get update -qq
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq postgresql curl $(command -v npm >/dev/null || echo npm)
fi
[ -x "$home/node_modules/.bin/parse-server" ] || npm install --silent --prefix "$home" parse-server@9.10.0
bin=$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -n 1)

# PostgreSQL refuses to run as root.
as_database() { if [ "$(id -u)" = 0 ]; then (cd / && runuser -u postgres -- "$@"); else "$@"; fi; }
free_port() { node -e 'const s = require("net").createServer().listen(0, "127.0.0.1", () => { process.stdout.write(`${s.address().port}`); s.close(); })'; }
secret() { od -An -N20 -tx1 /dev/urandom | tr -d ' \n'; }

work=$(as_database mktemp -d)
server=
stop() {
  [ -z "$server" ] || { kill "$server" && wait "$server"; } 2>/dev/null || true
  as_database "$bin/pg_ctl" -D "$work/data" -m immediate stop >/dev/null || true
  rm -rf "$work"
}
trap stop EXIT

database_port=$(free_port)
as_database "$bin/initdb" -D "$work/data" -U parse -A trust -E UTF8 >/dev/null
as_database "$bin/pg_ctl" -D "$work/data" -l "$work/database.log" -w -o "-h 127.0.0.1 -p $database_port -k $work" start >/dev/null

port=$(free_port)
master_key=$(secret)
export BROODKEEPER_CLOUD_URL=http://127.0.0.1:$port/parse BROODKEEPER_CLOUD_APP_ID=$(secret) BROODKEEPER_CLOUD_KEY=$(secret)
PARSE_SERVER_APPLICATION_ID=$BROODKEEPER_CLOUD_APP_ID PARSE_SERVER_CLIENT_KEY=$BROODKEEPER_CLOUD_KEY \
  PARSE_SERVER_MASTER_KEY=$master_key PARSE_SERVER_LOGS_FOLDER=$work/logs \
  "$home/node_modules/.bin/parse-server" --host 127.0.0.1 --port "$port" \
  --databaseURI "postgres://parse@127.0.0.1:$database_port/postgres" >"$work/server.log" 2>&1 &
server=$!
for _ in $(seq 120); do
  curl -fs --noproxy '*' "$BROODKEEPER_CLOUD_URL/health" >/dev/null && break
  kill -0 "$server" 2>/dev/null || { cat "$work/server.log" >&2; exit 1; }
  sleep 0.5
done

# What the backend's operators would set up: the classes, the team and the configuration.
operate() {
  curl -fsS --noproxy '*' -o /dev/null -X "$1" "$BROODKEEPER_CLOUD_URL/$2" -d "$3" -H 'Content-Type: application/json' \
    -H "X-Parse-Application-Id: $BROODKEEPER_CLOUD_APP_ID" -H "X-Parse-Master-Key: $master_key"
}
operate POST schemas/Saves '{"fields": {"name": {"type": "String"}}}'
operate POST schemas/AdImpression '{}'
operate POST classes/DevTeam '{"name": "Ada"}'
operate POST classes/DevTeam '{"name": "Bo \"&\" Co"}'
operate PUT config '{"params": {"base_config": "hello"}}'

"$@"
