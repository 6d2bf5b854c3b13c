#!/usr/bin/env bash
# Builds what is stale and starts the game. --help lists the options.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/common.sh"

need_packages "${window_packages[@]}"
build_if_stale src/Desktop
exec dotnet "$root/artifacts/bin/Desktop/release/Splinter.dll" "$@"
