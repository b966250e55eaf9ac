#!/usr/bin/env bash
# Checks the real program and the real window under a virtual screen: starting, refusing to start, drawing, input and closing.
set -uo pipefail
cd "$(dirname "$0")/.."
game=artifacts/bin/BarbellStreet.App/release/barbell-street

if [[ -z ${WINDOW_CHECK_DIR:-} ]]; then
  [[ -n ${BARBELL_NO_BUILD:-} ]] || dotnet build -c Release --nologo -v quiet >/dev/null || { echo "The build failed." >&2; exit 1; }
  WINDOW_CHECK_DIR=$(mktemp -d)
  trap 'rm -rf "$WINDOW_CHECK_DIR"' EXIT
  export WINDOW_CHECK_DIR BARBELL_NO_BUILD=1 BARBELL_VIRTUAL_SCREEN=1
  xvfb-run --auto-servernum --server-args="-screen 0 1280x720x24 -noreset -fbdir $WINDOW_CHECK_DIR" tools/window-check.sh
  exit
fi

work=$WINDOW_CHECK_DIR
failures=0

check() {
  if "${@:2}"; then echo "ok      $1"; else echo "FAILED  $1"; ((++failures)); fi
}

# refuses WORDS COMMAND...: it must fail with one line that holds the words.
refuses() {
  local said
  said=$(timeout 60 "${@:2}" 2>&1) && return 1
  [[ $said == *"$1"* && $said != *$'\n'* ]] || { echo "$said"; return 1; }
}

says() { "${@:2}" | grep -E -- "$1" >/dev/null; }

within() {
  local deadline=$((SECONDS + $1))
  until "${@:2}"; do ((SECONDS < deadline)) && sleep 0.2 || return 1; done
}

# An empty or one-coloured screen packs into a few kilobytes.
shows_a_picture() { (($(gzip -1 -c "$work/Xvfb_screen0" 2>/dev/null | wc -c) > 100000)); }

has_window() { xdotool search --name '^Barbell Street$' >/dev/null; }

check "--help lists the options" says --data-dir "$game" --help
check "--version gives the version" says '^[0-9]+\.[0-9]+\.[0-9]+' "$game" --version
check "a wrong option is refused" refuses --nonsense "$game" --nonsense
check "a folder that cannot be written is refused" refuses "cannot be written" "$game" --data-dir /dev/null/saves
check "a missing display is explained" refuses "no display" env -u DISPLAY "$game" --data-dir "$work/data"

timeout --foreground --kill-after 10 180 "$game" --data-dir "$work/data" 2>"$work/errors" &
running=$!
check "the window opens" within 60 has_window
check "it draws" within 60 shows_a_picture
check "a second copy is refused" refuses "already running" "$game" --data-dir "$work/data"
kill -TERM "$running"
check "it closes with exit code 0" wait "$running"
check "its log holds no exception" awk '/Exception/ { print; found = 1 } END { exit found }' "$work/data/game.log"

check "keys, clicks, typed text and the captured mouse arrive" ./playtest.sh window --window
exit $((failures > 0))
