#!/usr/bin/env bash
# Makes builds that need no .NET installed, in artifacts/publish/. Arguments name the platforms; the default is all.
set -euo pipefail
cd "$(dirname "$0")"
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

for platform in "$@"; do
  out=artifacts/publish/Quibbo-$platform
  rm -rf "$out"
  dotnet publish src/Quibbo -c Release -r "$platform" --self-contained -o "$out" -p:PublishReadyToRun=true -p:CompileAhead=false
  find "$out" -name '*.pdb' -delete

  mkdir "$out/licences"
  cp THIRD-PARTY.md "$out"
  cp licences/* src/Quibbo.Content/Fonts/*.txt "$out/licences"
  # Whatever notices the shipped packages carry themselves, the runtime's among them.
  sed -nE 's/^    "(runtimepack\.)?([^"]+\/[0-9][^"]*)": \{.*/\2/p' "$out/Quibbo.deps.json" | tr '[:upper:]' '[:lower:]' | sort -u |
    while read -r package; do
      [ -d "$packages/$package" ] || continue
      find "$packages/$package" -maxdepth 1 -type f \( -iname 'licen[cs]e*' -o -iname 'third-party*' \) |
        while read -r notice; do cp "$notice" "$out/licences/${package%/*}-$(basename "$notice")"; done
    done
  echo "$out"
done
