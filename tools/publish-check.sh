#!/usr/bin/env bash
# Publishes the self-contained folder for macOS on Apple silicon and checks what it holds, since no Mac runs it here, and
# checks that a build for Windows on Arm, which the window library has no native part for, is refused with one line.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

need_dotnet
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
folder=$work/Splinter

check() { echo "publish-check: $*" >&2; }

publish() {
  DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 dotnet publish "$root/src/Desktop" -c Release -r "$1" --self-contained -o "$2" -v quiet </dev/null 2>&1
}

# Whether a Mach-O file, thin or universal, holds code for arm64 (CPU type 0x0100000c).
is_for_arm64() {
  local bytes
  bytes=$(od -An -tx1 -N 4096 -v "$1" | tr -d ' \n')
  case ${bytes:0:8} in
    cffaedfe) [ "${bytes:8:8}" = 0c000001 ] ;;
    cafebabe)
      local count=$((16#${bytes:8:8})) i
      for ((i = 0; i < count; i++)); do
        [ "${bytes:$((16 + i * 40)):8}" = 0100000c ] && return 0
      done
      return 1
      ;;
    *) return 1 ;;
  esac
}

output=$(publish win-arm64 "$work/arm") && fail "a win-arm64 build was not refused"
grep -q 'error : Splinter cannot be built for win-arm64: ' <<<"$output" || fail "a win-arm64 build failed otherwise:"$'\n'"$output"
[ "$(grep -c ' error ' <<<"$output")" -eq 1 ] || fail "a win-arm64 build was refused with more than one line:"$'\n'"$output"
check "a win-arm64 build is refused: $(grep -o 'Splinter cannot be built.*' <<<"$output")"

output=$(publish osx-arm64 "$folder") || fail "publishing for osx-arm64 failed:"$'\n'"$output"
for file in Splinter libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib libcoreclr.dylib libSystem.Native.dylib; do
  [ -f "$folder/$file" ] || fail "the osx-arm64 folder lacks $file"
  is_for_arm64 "$folder/$file" || fail "$file in the osx-arm64 folder holds no code for Apple silicon"
done
[ -x "$folder/Splinter" ] || fail "Splinter in the osx-arm64 folder is not executable"
for file in assets/balance fonts/OpenSans-ExtraBold.ttf assets/sprites/icon.svg; do
  [ -e "$folder/$file" ] || fail "the osx-arm64 folder lacks $file"
done
grep -q '"includedFrameworks"' "$folder/Splinter.runtimeconfig.json" || fail "the osx-arm64 folder is not self-contained"
! grep -qiE 'Invariant|WriteXorExecute' "$folder/Splinter.runtimeconfig.json" || fail "the macOS runtime settings turn off cultures or a protection"
check "the osx-arm64 folder holds the arm64 program, Raylib, SkiaSharp, HarfBuzz and the assets"
