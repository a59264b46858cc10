#!/usr/bin/env bash
# Everything that CI checks: formatting, a build with warnings as errors, and every test, the real window's included.
# With --cloud it also tests the cloud-saves tool against a real server, which it installs.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1
# The tests' own servers are on loopback, where a proxy cannot reach them.
export no_proxy="127.0.0.1,${no_proxy:-${NO_PROXY:-}}"

passed=0
failed=0
trap 'echo "$passed passed, $failed failed"' EXIT

# The window tests need a virtual display, a mouse for it, and OpenGL in software.
install_missing_packages() {
  command -v dpkg >/dev/null || return 0
  local missing=() sudo=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# A step without which the rest means nothing.
require() {
  "$@" || { failed=$((failed + 1)); exit 1; }
}

# Adds up the summary of one test project; a run that crashes or finds no test counts as a failure.
count() {
  local log=$1 status=$2 pattern='Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+), Not Run: ([0-9]+)'
  local good=0 bad=0
  cat "$log"
  if [[ $(<"$log") =~ $pattern ]]; then
    good=$((BASH_REMATCH[1] - BASH_REMATCH[3] - BASH_REMATCH[4] - BASH_REMATCH[5]))
    bad=$((BASH_REMATCH[2] + BASH_REMATCH[3]))
  fi
  if [ "$bad" -eq 0 ] && { [ "$status" -ne 0 ] || [ "$good" -eq 0 ]; }; then bad=1; fi
  passed=$((passed + good))
  failed=$((failed + bad))
}

require install_missing_packages
require dotnet tool restore
dotnet csharpier check . || failed=$((failed + 1))
require dotnet build --configuration Release --verbosity quiet --disable-build-servers

# A process runs one game at a time, so the projects run side by side.
mkdir -p artifacts/logs
logs=()
runs=()
for project in tests/*/*.csproj; do
  log="artifacts/logs/$(basename "$project" .csproj).log"
  logs+=("$log")
  dotnet run --project "$project" --configuration Release --no-build -- -noLogo -noColor >"$log" 2>&1 &
  runs+=($!)
done
for i in "${!runs[@]}"; do
  status=0
  wait "${runs[i]}" || status=$?
  count "${logs[i]}" "$status"
done

if [ "${1:-}" = --cloud ]; then
  status=0
  tools/cloud-saves/test-server.sh dotnet run --project tests/game --configuration Release --no-build -- \
    -noLogo -noColor -explicit only >artifacts/logs/cloud.log 2>&1 || status=$?
  count artifacts/logs/cloud.log "$status"
fi

[ "$failed" -eq 0 ]
