#!/usr/bin/env bash
# Tries to break the game for hours of game time. --help lists the commands.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

build_if_stale tools/Soak
soak=(dotnet "$root/artifacts/bin/Soak/release/Splinter.Soak.dll")

if [ $# -eq 0 ]; then
  {
    printf 'kills %s\n' '1 34' '2 33' '3 33'
    printf 'aimed %s 42\n' 1 2 3
    printf 'videos %s 15\n' 1 2
    printf 'videos %s 12 %s end\n' 3 wheel 4 level 5 bonus 6 gift
    printf 'monkey %s 7200\n' {1..12}
    printf 'restarts %s 100\n' {1..8}
    printf 'damage %s\n' new early middle late
    printf 'both %s\n' middle late
    printf 'records %s\n' middle late
    printf 'payments %s\n' middle late
  } | xargs -L 1 -P "${JOBS:-$(nproc)}" "${BASH_SOURCE[0]}"
elif [ "$1" = kills ] || [ "$1" = aimed ] || [ "$1" = videos ]; then
  need_packages xdotool
  with_virtual_display "${soak[@]}" "$@"
else
  exec "${soak[@]}" "$@"
fi
