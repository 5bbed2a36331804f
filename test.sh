#!/usr/bin/env bash
# Checks the format, builds, and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build "$@"
