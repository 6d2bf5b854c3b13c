#!/usr/bin/env bash
# Publishes the self-contained folders for macOS, on Apple silicon and on Intel, for Linux and for Windows, and checks
# what they hold, since no Mac runs them here: the application bundle, its icon, code for the right processor, and that
# the lowest system versions stated are those that the native libraries ask for; the Windows program's version resource.
# A macOS publish into a folder that holds files and folders of its own leaves them as they were. Then it checks that a
# build for a runtime that the window library has no native part for is refused, at restore too and at the repository's
# root as well as the project's, with one line that fits that runtime, before anything is written.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

need_dotnet
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

check() { echo "publish-check: $*" >&2; }

publish() {
  DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 dotnet publish "$root/src/Desktop" -c Release -r "$1" --self-contained -o "$2" -v quiet </dev/null 2>&1
}

# The bytes of a file from an offset, as one string of hexadecimal digits.
hex_of() { od -An -tx1 -v -j "$2" -N "$3" "$1" | tr -d ' \n'; }

# The little-endian 32-bit number at a byte offset of $hex.
word_at() {
  local digits=${hex:$(($1 * 2)):8}
  echo $((16#${digits:6:2}${digits:4:2}${digits:2:2}${digits:0:2}))
}

# FILE CPU: where the code for a CPU type (0100000c arm64, 01000007 x64) starts in a Mach-O file, thin or universal;
# fails where the file holds none.
slice_of() {
  local hex count i
  hex=$(hex_of "$1" 0 4096)
  case ${hex:0:8} in
    cffaedfe) [ "${hex:8:8}" = "${2:6:2}${2:4:2}${2:2:2}${2:0:2}" ] && echo 0 ;;
    cafebabe)
      count=$((16#${hex:8:8}))
      for ((i = 0; i < count; i++)); do
        [ "${hex:$((16 + i * 40)):8}" = "$2" ] && echo $((16#${hex:$((32 + i * 40)):8})) && return 0
      done
      return 1
      ;;
    *) return 1 ;;
  esac
}

# FILE CPU: the lowest macOS that the code for that CPU declares, such as 15.0, from its build version or its older
# minimum-version command; then "signed" if it carries a code signature, which Apple silicon requires of all code, and
# an Intel Mac does not.
load_commands() {
  local slice hex count at=32 i version= signed=unsigned
  slice=$(slice_of "$1" "$2") || return 1
  hex=$(hex_of "$1" "$slice" 65536)
  count=$(word_at 16)
  for ((i = 0; i < count; i++)); do
    case $(word_at $at) in
      50) version=$(word_at $((at + 12))) ;;
      36) version=$(word_at $((at + 8))) ;;
      29) signed=signed ;;
    esac
    at=$((at + $(word_at $((at + 4)))))
  done
  [ -n "$version" ] && echo "$((version >> 16)).$(((version >> 8) & 255)) $signed"
}

highest() { sort -V | tail -n 1; }

# FOLDER: fills a folder as a user's might be: a file and a folder of its own, a folder that the publish also writes
# into, an empty one of a name that it writes, and another system's program.
fill() {
  mkdir -p "$1/notes/old" "$1/assets" "$1/fonts"
  echo notes >"$1/notes.txt"
  echo old >"$1/notes/old/list.txt"
  echo own >"$1/assets/own.txt"
  echo program >"$1/Splinter.exe"
}

# FOLDER: every folder and file in it, a file with its checksum, but for what is in Splinter.app.
entries() { (cd "$1" && find . -path ./Splinter.app -prune -o -type d -print -o -type f -exec cksum {} + | sort); }

# Where the README promises the system version checked here.
promised() { grep -qF "$1" "$root/README.md" || fail "the README does not name $1 as the lowest for its folder"; }

for target in osx-arm64:0100000c osx-x64:01000007; do
  runtime=${target%%:*} cpu=${target#*:}
  folder=$work/$runtime
  output=$(publish "$runtime" "$folder") || fail "publishing for $runtime failed:"$'\n'"$output"
  [ "$(ls "$folder")" = Splinter.app ] || fail "the $runtime folder holds more than Splinter.app: $(ls "$folder" | head -n 5)"
  contents=$folder/Splinter.app/Contents
  plist=$(tr -d ' \n\t' <"$contents/Info.plist")
  value() { grep -o "<key>$1</key><string>[^<]*</string>" <<<"$plist" | sed 's/.*<string>\(.*\)<\/string>/\1/'; }
  [ "$(value CFBundleExecutable)" = Splinter ] && [ "$(value CFBundlePackageType)" = APPL ] ||
    fail "the $runtime bundle's Info.plist does not start Splinter as an application"
  [ "$(head -c 4 "$contents/Resources/$(value CFBundleIconFile).icns")" = icns ] || fail "the $runtime bundle has no icon"
  [ -x "$contents/MacOS/Splinter" ] || fail "Splinter in the $runtime bundle is not executable"
  for file in Splinter libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib libcoreclr.dylib libSystem.Native.dylib; do
    slice_of "$contents/MacOS/$file" "$cpu" >/dev/null || fail "$file in the $runtime bundle holds no code for its processor"
    load_commands "$contents/MacOS/$file" "$cpu" >/dev/null || fail "$file in the $runtime bundle declares no lowest macOS"
  done
  for file in assets/balance fonts/OpenSans-ExtraBold.ttf assets/sprites/icon.svg; do
    [ -e "$contents/MacOS/$file" ] || fail "the $runtime bundle lacks $file"
  done
  grep -q '"includedFrameworks"' "$contents/MacOS/Splinter.runtimeconfig.json" || fail "the $runtime bundle is not self-contained"
  ! grep -qiE 'Invariant|WriteXorExecute' "$contents/MacOS/Splinter.runtimeconfig.json" ||
    fail "the $runtime runtime settings turn off cultures or a protection"

  # Every library in the bundle with the version that it asks for; the highest is the lowest macOS the bundle runs on.
  versions=$(cd "$contents/MacOS" && for file in *; do
    if [ -f "$file" ] && version=$(load_commands "$file" "$cpu"); then echo "$version $file"; fi
  done)
  [ "$cpu" != 0100000c ] || ! grep -q ' unsigned ' <<<"$versions" || fail "the $runtime bundle holds code without a signature: $(grep ' unsigned ' <<<"$versions")"
  needed=$(cut -d ' ' -f 1 <<<"$versions" | highest)
  stated=$(value LSMinimumSystemVersion)
  [ "$needed" = "$stated" ] || fail "the $runtime bundle states macOS $stated as its lowest, but its libraries ask for $needed:"$'\n'"$(sort -V <<<"$versions" | tail -n 3)"
  promised "macOS $stated"
  code=code
  [ "$cpu" != 0100000c ] || code="signed code"
  check "the $runtime folder is Splinter.app with its icon, $code for its processor and the assets; it needs macOS $stated for $(grep "^$needed " <<<"$versions" | cut -d ' ' -f 3 | paste -sd ' ')"

  shared=$work/$runtime-shared
  fill "$shared"
  before=$(entries "$shared")
  output=$(publish "$runtime" "$shared") || fail "publishing for $runtime into a folder that held other files failed:"$'\n'"$output"
  [ "$(entries "$shared")" = "$before" ] ||
    fail "publishing for $runtime changed what the folder held before:"$'\n'"$(diff <(echo "$before") <(entries "$shared"))"
  bundle=$(cd "$folder" && find Splinter.app | sort)
  [ "$(cd "$shared" && find Splinter.app | sort)" = "$bundle" ] ||
    fail "published into a folder that held other files, the $runtime bundle differs:"$'\n'"$(diff <(echo "$bundle") <(cd "$shared" && find Splinter.app | sort))"
  check "published into a folder that held $(($(wc -l <<<"$before") - 1)) files and folders of its own, the $runtime bundle is the same and they are as they were"
done

folder=$work/linux-x64
output=$(publish linux-x64 "$folder") || fail "publishing for linux-x64 failed:"$'\n'"$output"
[ -x "$folder/Splinter" ] || fail "the linux-x64 folder has no program Splinter"
# The versioned symbols that a library takes from the C library name the versions of glibc that it needs.
glibc=$(cd "$folder" && LC_ALL=C grep -aoh 'GLIBC_2\.[0-9]*' -- *.so | highest)
promised "glibc ${glibc#GLIBC_}"
check "the linux-x64 folder takes $(du -sm "$folder" | cut -f 1) MB and needs glibc ${glibc#GLIBC_} ($(cd "$folder" && LC_ALL=C grep -l -- "$glibc" *.so | paste -sd ' '))"

# The Windows program's version resource, which Explorer shows, names the program's own file as the original one.
folder=$work/win-x64
output=$(publish win-x64 "$folder") || fail "publishing for win-x64 failed:"$'\n'"$output"
utf16() { printf '%s\0' "$@" | iconv -f UTF-8 -t UTF-16LE | od -An -tx1 -v | tr -d ' \n'; }
program=$(od -An -tx1 -v "$folder/Splinter.exe" | tr -d ' \n')
grep -qF "$(utf16 OriginalFilename Splinter.exe)" <<<"$program" && grep -qF "$(utf16 InternalName Splinter.exe)" <<<"$program" ||
  fail "the version resource of Splinter.exe does not name Splinter.exe as its original file"
copyright=$(sed -n 's:.*<Copyright>\(.*\)</Copyright>.*:\1:p' "$root/Directory.Build.props")
[ -n "${copyright// /}" ] && grep -qF "$(utf16 LegalCopyright "$copyright")" <<<"$program" ||
  fail "the version resource of Splinter.exe does not state the copyright \"$copyright\""
check "the version resource of Splinter.exe names Splinter.exe as its original file, and states \"$copyright\""

# RUNTIME WORDS: a restore and a publish for it, of the program's project and at the repository's root, are each refused
# in one line that says WORDS, and write nothing: no file or folder under artifacts, where the build and the publish
# write, is newer than the moment before.
expect_refused() {
  local place command output written
  for place in src/Desktop .; do
    for command in restore publish; do
      touch "$work/before"
      if [ $command = restore ]; then
        output=$(cd "$root/$place" && DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 dotnet restore -r "$1" -v quiet </dev/null 2>&1) &&
          fail "a $1 restore in $place was not refused"
      else
        output=$(cd "$root/$place" && DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 dotnet publish -c Release -r "$1" --self-contained -v quiet </dev/null 2>&1) &&
          fail "a $1 publish in $place was not refused"
      fi
      grep -q "error : Splinter cannot be built for $1: .*$2" <<<"$output" || fail "a $1 $command in $place failed otherwise:"$'\n'"$output"
      [ "$(grep -c ' error ' <<<"$output")" -eq 1 ] || fail "a $1 $command in $place was refused with more than one line:"$'\n'"$output"
      written=$(find "$root/artifacts" -newer "$work/before" | head -n 5)
      [ -z "$written" ] || fail "a refused $1 $command in $place wrote:"$'\n'"$written"
    done
  done
  check "a $1 restore and publish are refused, in the project and at the root, and write nothing: $(grep -o "Splinter cannot be built for $1: .*" <<<"$output" | head -n 1)"
}

expect_refused win-arm64 'Windows on Arm runs the win-x64 build'
expect_refused linux-arm64 'the linux-x64 build'
expect_refused linux-musl-x64 'need glibc'
