#!/usr/bin/env bash
# Checks the formatting and runs every test, those in a real window on a virtual display. Arguments go to 'dotnet test'.
# Then it checks the builds for other systems: the macOS folder by what it holds, and on Debian the Windows one under Wine,
# and there, as root, that an install of the packages it needs waits while another install holds the package manager.
# Every package that any of that needs is asked for first, so that a user who is not root learns the one command that
# installs them before the first test rather than after the last.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/common.sh"
cd "$root"

need_dotnet
need_packages xdotool strace "${window_packages[@]}" "${virtual_display_packages[@]}" "${wine_packages[@]}"
dotnet format --verify-no-changes
dotnet build -c Release -v quiet
build_if_stale src/Desktop
build_if_stale tools/Playtest
with_virtual_display dotnet test -c Release --no-build "$@"
tools/publish-check.sh
if command -v dpkg-query >/dev/null; then
  tools/wine-check.sh
  tools/package-lock-check.sh
fi
