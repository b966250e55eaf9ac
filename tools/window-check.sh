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

# With no window manager, nobody else gives the window the keyboard.
take_focus() { xdotool search --name '^Barbell Street$' windowfocus --sync %1 windowmove %1 0 0; }

# click_until X Y FILE WORDS: clicks there until that file of the data folder holds the words.
click_until() {
  xdotool mousemove "$1" "$2" sleep 0.3 mousedown 1 sleep 0.3 mouseup 1 sleep 1
  grep -qsF -- "$4" "$work/data/$3"
}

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
take_focus
check "Play leads to the game scene" within 60 click_until 225 325 game.log "Sistem zaten hazır"
check "New Game starts play" within 60 click_until 225 399 game.log "ZAMAN BAŞLATILMADI"
xdotool keydown w sleep 1 keyup w mousemove_relative 200 0 sleep 1 key Escape sleep 1
check "after a walk, the pause menu saves" within 20 click_until 225 392 GameSaves/masterSave.json '"doorState"'
kill -TERM "$running"
check "it closes with exit code 0" wait "$running"
check "the save file is there" test -s "$work/data/GameSaves/masterSave.dat"
check "its log holds no exception" awk '/Exception/ { print; found = 1 } END { exit found }' "$work/data/game.log"

check "keys, clicks, typed text and the captured mouse arrive" ./playtest.sh window --window
exit $((failures > 0))
