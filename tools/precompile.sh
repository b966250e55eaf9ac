#!/usr/bin/env bash
# Builds a program with its machine code made ahead of time, together with the runtime's, so that it starts sooner, and prints
# the folder that holds it. The program carries its own runtime, as the archives of ./package.sh do.
# Usage: tools/precompile.sh PROJECT-FOLDER
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$PWD/artifacts/publish/$(basename "$1")

publish() { dotnet publish "$1" -c Release --nologo -v quiet -p:RunAnalyzers=false "${@:2}" -o "$folder"; }

# The compiler and the runtime to carry are packages of their own. Where they cannot be had, the program is the same but for
# its slower start. The compiler uses four cores at most, as the machine may be shared.
if ! publish "$1" -p:PublishReadyToRun=true --self-contained -p:PublishReadyToRunCrossgen2ExtraArgs=--parallelism:4 >/dev/null 2>&1; then
    rm -rf "$folder"
    publish "$1" -p:PublishReadyToRun=false -p:SelfContained=false >&2
fi
echo "$folder"
