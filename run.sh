#!/usr/bin/env bash
# Builds Barbell Street and starts it. Options are passed on to the game: try ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Barbell Street needs the .NET 10 SDK, which is not installed. Get it from https://dotnet.microsoft.com/download" >&2
    echo "or from your package manager (Ubuntu: sudo apt install dotnet-sdk-10.0; macOS: brew install dotnet-sdk)." >&2
    exit 1
fi

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
echo "Building Barbell Street (the first time takes a few minutes)..." >&2
folder=$("$root/tools/precompile.sh" src/app)
exec "$folder/barbell-street" "$@"
