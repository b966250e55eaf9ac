#!/usr/bin/env bash
# Plays journeys through the shipped game. ./playtest.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

folder=$root/artifacts/bin/BarbellStreet.Playtest/release
if [[ ${1:-} == all || ${1:-} == bench* ]]; then
  # Built as the game is for a player. The first time that takes a few minutes more, which many processes soon win back.
  folder=$("$root/tools/precompile.sh" tools/playtest)
elif [[ -z ${BARBELL_NO_BUILD:-} ]] && ! output=$(dotnet build "$root/tools/playtest" -c Release --nologo -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi

program=$folder/playtest
if [[ " $* " == *" --window "* && $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  if ! command -v xvfb-run >/dev/null; then
    echo "There is no display and no virtual screen. Install one with: sudo apt-get install xvfb xauth libgl1 libgl1-mesa-dri" >&2
    exit 1
  fi
  size=$(grep -oP -- '--size[ =]\K\d+x\d+' <<<"$*" || echo 1280x720)
  BARBELL_VIRTUAL_SCREEN=1 exec xvfb-run --auto-servernum --server-args="-screen 0 ${size}x24" "$program" "$@"
fi
exec "$program" "$@"
