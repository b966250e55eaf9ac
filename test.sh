#!/usr/bin/env bash
# Checks everything: the format, the tests, every journey, and the real window. Ends with "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
logs=artifacts/test-logs
passed=0
failed=0

install_what_is_missing() {
  local missing=() package
  command -v dpkg-query >/dev/null || return 0
  for package in xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}"
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# check NAME COMMAND...: one pass or one failure, by the command's exit code.
check() {
  echo "== $1"
  if "${@:2}"; then ((++passed)); else ((++failed)); echo "FAILED: $1"; return 1; fi
}

# tally NAME PASSED-PATTERN FAILED-PATTERN COMMAND...: adds up the counts that the command prints.
tally() {
  echo "== $1"
  "${@:4}" 2>&1 | tee "$logs/$1.log"
  local status=${PIPESTATUS[0]} failures
  failures=$(sum "$3" "$logs/$1.log")
  ((passed += $(sum "$2" "$logs/$1.log")))
  # A runner that crashes prints no count.
  ((failed += status != 0 && failures == 0 ? 1 : failures))
}

sum() { grep -oP -e "$1" "$2" | awk '{ total += $1 } END { print total + 0 }'; }

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is missing. Get it from https://dotnet.microsoft.com/download" >&2
  exit 1
fi

mkdir -p "$logs"
check tools install_what_is_missing
check build dotnet build -c Release -v quiet || finish
export BARBELL_NO_BUILD=1

dotnet format whitespace --folder --exclude artifacts --verify-no-changes >"$logs/format.log" 2>&1 &
format=$!
tally tests 'Passed: +\K\d+(?=, Skipped)' '- Failed: +\K\d+' dotnet test -c Release --no-build
tally journeys '^\d+(?= passed, )' '^\d+ passed, \K\d+' ./playtest.sh all
check format wait "$format" || cat "$logs/format.log"
check same-seed ./playtest.sh same-seed --window
check window tools/window-check.sh
finish
