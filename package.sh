#!/usr/bin/env bash
# Makes self-contained archives in dist/, which run with no .NET installed.
# Usage: ./package.sh [linux-x64] [win-x64] [osx-arm64]    (all three unless named)
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

known=(linux-x64 win-x64 osx-arm64)
[ $# -gt 0 ] || set -- "${known[@]}"
for platform in "$@"; do
    [[ " ${known[*]} " == *" $platform "* ]] || { echo "Unknown platform '$platform'. Choose from: ${known[*]}" >&2; exit 2; }
done

version=$(dotnet msbuild src/app -getProperty:Version)
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p dist

for platform in "$@"; do
    name="barbell-street-$version-$platform"
    echo "Building $name..."
    dotnet publish src/app -c Release -r "$platform" --self-contained -v q --artifacts-path "$work/build" -o "$work/$name" \
        -p:RunAnalyzers=false -p:DebugType=none -p:PublishReadyToRun=true
    find "$work/$name" -name '*.pdb' -delete
    mkdir -p "$work/$name/licences"
    cp docs/third-party.md "$work/$name/licences/"
    find assets -type f \( -iname '*licen[cs]e*' -o -iname '*ofl*' \) -print0 | while IFS= read -r -d '' licence; do
        cp "$licence" "$work/$name/licences/$(tr / - <<<"${licence#assets/}")"
    done
    grep -oP '"(runtimepack\.)?\K[\w.-]+/\d[\w.-]*(?=": \{)' "$work/$name/barbell-street.deps.json" | sort -u | while read -r package; do
        for notice in "$packages/${package,,}"/{LICENSE,THIRD-PARTY-NOTICES}*; do
            [ ! -f "$notice" ] || cp "$notice" "$work/$name/licences/${package%/*}-${notice##*/}"
        done
    done

    if [ "$platform" = win-x64 ]; then
        archive="$PWD/dist/$name.zip"
        rm -f "$archive"
        (cd "$work" && if command -v zip >/dev/null; then zip -qr "$archive" "$name"; else python3 -m zipfile -c "$archive" "$name"; fi)
    else
        archive="$PWD/dist/$name.tar.gz"
        tar -czf "$archive" -C "$work" "$name"
    fi
    echo "  $archive"
done
