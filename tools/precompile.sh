#!/usr/bin/env bash
# Builds a program with its machine code made ahead of time, so that it starts sooner, and prints the folder that holds it.
# Usage: tools/precompile.sh PROJECT-FOLDER
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$PWD/artifacts/publish/$(basename "$1")

publish() { dotnet publish "$1" -c Release --nologo -v quiet -p:RunAnalyzers=false -p:PublishReadyToRun="$2" -o "$folder"; }

# The compiler is a package of its own. Where it cannot be had, the program is the same but for its slower start.
publish "$1" true >/dev/null 2>&1 || publish "$1" false >&2
echo "$folder"
