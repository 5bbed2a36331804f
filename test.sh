#!/usr/bin/env bash
# Checks the format, builds, and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The window tests play the real program on a virtual display with software OpenGL.
install_display() {
  command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

results=artifacts/test-results.trx
count() { grep -soE "<Counters [^>]*" "$results" | grep -oE " $1=\"[0-9]+" | tr -dc 0-9 || echo 0; }

# A step that fails before or outside the tests counts as one failure.
summarise() {
  local status=$? failed
  failed=$(count failed)
  [ "$status" = 0 ] || [ "$failed" != 0 ] || failed=1
  echo "$(count passed) passed, $failed failed"
}
rm -f "$results"
trap summarise EXIT

install_display
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build --logger "trx;LogFileName=$PWD/$results" "$@"
