#!/usr/bin/env bash
# Plays the game from a script. --help lists the options and commands.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

build_if_stale tools/Playtest
player=(dotnet "$root/artifacts/bin/Playtest/release/Splinter.Playtest.dll")

# The script may come on standard input, and whether it draws decides whether a display is needed.
arguments=()
for argument; do
  [ "$argument" != - ] || argument=$(cat)
  arguments+=("$argument")
done

if [[ $(uname) == Linux && -z ${DISPLAY:-} && " ${arguments[*]} " =~ [[:space:]\;](--window|shot)[[:space:]] ]]; then
  with_virtual_display "${player[@]}" "${arguments[@]}"
else
  exec "${player[@]}" "${arguments[@]}"
fi
