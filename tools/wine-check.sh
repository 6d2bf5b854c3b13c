#!/usr/bin/env bash
# Publishes the self-contained Windows folder, checks that it holds no native debug symbols and that Splinter.exe carries
# the icon and a manifest with per-monitor DPI awareness, and plays it under Wine on a virtual display, through real X
# events: a quick click on "Continue", a Timber bought, a hold on the sawmill, the window closed. Then it checks the save
# in the Windows data folder, the closing save when the session ends, that refusals come in a message box, and that a
# German system gets German texts. A fault of Wine's own after the closing save is told apart from the game's. It takes
# about a minute after the build; on Debian it installs Wine when run as root.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

if [ "${1:-}" != --on-virtual-display ]; then
  need_dotnet
  need_packages "${wine_packages[@]}" xdotool
  command -v wine >/dev/null || fail "Wine is needed, and 'wine' is not on the PATH"
  with_virtual_display "${BASH_SOURCE[0]}" --on-virtual-display
  exit
fi

work=$(mktemp -d)
# A prefix of its own each time, as a new user's. Wine's own prompts to install its .NET and browser stand-ins are not needed.
export WINEPREFIX=$work/prefix WINEDEBUG=-all WINEDLLOVERRIDES='mshtml=;winedbg.exe=d'
trap 'wineserver -k 2>/dev/null; rm -rf "$work"' EXIT
folder=$work/Splinter
player=$work/Playtest

check() { echo "wine-check: $*" >&2; }
refuse() { fail "under Wine, $*"; }

publish() {
  local output
  output=$(DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 dotnet publish "$root/$1" -c Release -r win-x64 --self-contained -o "$2" -v quiet </dev/null 2>&1) ||
    fail "publishing $1 for win-x64 failed:"$'\n'"$output"
}

# [VARIABLE=VALUE ...] PROGRAM [ARGUMENT ...]: Wine's own limit is that .NET's write-xor-execute protection ends the
# runtime there, so only these runs go without it.
wine_run() {
  local variables=()
  while [[ $1 == *=* ]]; do
    variables+=("$1")
    shift
  done
  env "${variables[@]}" DOTNET_EnableWriteXorExecute=0 wine "$@"
}

# LOG: whether a run ended by a fault of Wine's own: its xinput1_4 can go on running a thread of its own after the
# window library has released it on closing, and that thread then faults on the code that is gone ("execute access" to
# where the library was). It comes after the closing save, which the game writes before it lets the window go, and only
# under Wine, in about one close of fifteen. The run's log must list the libraries loaded and unloaded (+loaddll).
wine_fault_on_release() {
  local base address
  base=$(grep -o 'Loaded L"[^"]*xinput1_4.dll" at [0-9A-F]*' "$1" | grep -o '[0-9A-F]*$') || return 1
  grep -q 'Unloaded module L"[^"]*xinput1_4.dll"' "$1" || return 1
  address=$(grep -o 'Unhandled page fault on execute access to [0-9A-F]*' "$1" | grep -o '[0-9A-F]*$') || return 1
  ((16#$address >= 16#$base && 16#$address - 16#$base < 16#100000))
}

# The game's screen is 1080 x 1920 with y up; a window shows it whole.
pixel() { echo $(($1 * height / 1920)) $((height - $2 * height / 1920)); }

saved() { grep -qE "$1" "$data/prefs.json" 2>/dev/null; }

# Clicks quickly, press and release in one go and so between two frames, until the save shows the effect.
click_until() {
  local x y tries
  read -r x y < <(pixel "$1" "$2")
  for tries in {1..60}; do
    saved "$3" && return 0
    xdotool mousemove --window "$window" "$x" "$y" click 1
    sleep 0.5
  done
  refuse "quick clicks at $1,$2 had no effect: no $3 in the save"
}

game_window() {
  local tries
  for tries in {1..120}; do
    xdotool search --name '^Splinter$' 2>/dev/null | head -n 1 | grep . && return 0
    sleep 0.5
  done
  refuse "no window named Splinter appeared"
}

# EXIT_CODE REASON [VARIABLE=VALUE ...] [OPTION ...]: answers the message box, then checks the line on standard error.
expect_refusal() {
  local code=$1 reason=$2 variables=() game box
  shift 2
  while [[ ${1:-} == *=* ]]; do
    variables+=("$1")
    shift
  done
  wine_run "${variables[@]}" "$folder/Splinter.exe" --data 'C:\refused' "$@" 2>"$work/refusal" &
  game=$!
  box=$(game_window)
  xdotool windowfocus --sync "$box" key Return
  wait $game && code_seen=0 || code_seen=$?
  [ "$code_seen" -eq "$code" ] || refuse "a refusal ($reason) ended with $code_seen, not $code"
  grep -q "^Splinter: .*$reason" "$work/refusal" || refuse "a refusal said '$(cat "$work/refusal")', not '$reason'"
  check "refused in a message box and on standard error: $reason"
}

check "publishing the win-x64 folder"
build_if_stale src/Desktop
publish src/Desktop "$folder"
publish tools/Playtest "$player"
"$root/play.sh" --help >"$work/help" 2>&1 || fail "after a Windows build, the one of play.sh fails:"$'\n'"$(cat "$work/help")"
for file in Splinter.exe raylib.dll libSkiaSharp.dll assets fonts; do
  [ -e "$folder/$file" ] || fail "the win-x64 folder lacks $file"
done
# The game's own symbol files give line numbers in a logged fault; those of the native libraries only double the folder.
symbols=$(cd "$folder" && find . -name '*.pdb' ! -name 'Splinter.*' | sort)
[ -z "$symbols" ] || fail "the win-x64 folder holds native debug symbols: $symbols"
check "the win-x64 folder takes $(du -sm "$folder" | cut -f1) MB in $(find "$folder" -type f | wc -l) files, with no native debug symbols"
# The PE header's subsystem: 2 is a windowed program, 3 a console one.
subsystem=$(od -An -tu2 -j $(($(od -An -tu4 -j 60 -N 4 "$folder/Splinter.exe") + 92)) -N 2 "$folder/Splinter.exe" | tr -d ' ')
[ "$subsystem" = 2 ] || fail "Splinter.exe is not a windowed program (PE subsystem $subsystem)"
# The icon file's largest picture is among the program's resources, as Explorer and the taskbar read it.
icon=$root/src/Desktop/Icons/Splinter.ico
read -r length offset < <(od -An -tu4 -j $((6 + 16 * ($(od -An -tu2 -j 4 -N 2 "$icon") - 1) + 8)) -N 8 "$icon")
od -An -tx1 -v "$folder/Splinter.exe" | tr -d ' \n' | grep -qF "$(od -An -tx1 -v -j "$offset" -N "$length" "$icon" | tr -d ' \n')" ||
  fail "Splinter.exe does not carry the game's icon"
# Windows fixes a process's DPI awareness at its first window, so only the manifest can declare it in time.
manifest=$(tr -d '\r\n' <"$folder/Splinter.exe" | grep -ao '<assembly .*</assembly>') || fail "Splinter.exe has no manifest"
grep -q '<dpiAwareness [^>]*>PerMonitorV2, PerMonitor</dpiAwareness>' <<<"$manifest" && grep -q '<dpiAware [^>]*>true/pm</dpiAware>' <<<"$manifest" ||
  fail "the manifest of Splinter.exe does not declare per-monitor DPI awareness: $manifest"
check "Splinter.exe is a windowed program with the game's icon and a manifest aware of each monitor's scale"
! grep -qiE 'Invariant|WriteXorExecute' "$folder/Splinter.runtimeconfig.json" || fail "the Windows runtime settings turn off cultures or a protection"

wineboot --init >/dev/null 2>&1 || fail "Wine could not set up its prefix"
user=$(wine cmd /c 'echo %USERNAME%' 2>/dev/null | tr -d '\r')
data=$WINEPREFIX/drive_c/users/$user/AppData/Roaming/Splinter

wine_run "$folder/Splinter.exe" --help >"$work/help" 2>&1 || refuse "--help failed: $(cat "$work/help")"
grep -q '^Usage: Splinter.exe \[' "$work/help" || refuse "--help does not name Splinter.exe: $(head -n 1 "$work/help")"
grep -qF "$user\\AppData\\Roaming\\Splinter)" "$work/help" || refuse "the data folder is not %APPDATA%\\Splinter: $(grep default "$work/help")"
check "--help names Splinter.exe and %APPDATA%\\Splinter"

expect_refusal 2 'unknown option --fast' --fast
expect_refusal 1 'no OpenGL 3.3' MESA_GL_VERSION_OVERRIDE=2.1

check "playing in the Windows data folder, with a German system"
wine_run WINEDEBUG=+loaddll LC_ALL=de_DE.UTF-8 "$folder/Splinter.exe" >"$work/game" 2>&1 &
game=$!
window=$(game_window)
height=$(xdotool getwindowgeometry --shell "$window" | sed -n 's/^HEIGHT=//p')
click_until 540 380 '"HalcyonGDPR"'
check "a quick click on Continue counted"
click_until 194 276 '\\"Add\\":\{\\"Value\\":[2-9]'
check "a quick click bought a Timber"
# A hold speeds the saw up until it cuts the Timber and the pieces pay.
money=$(grep -o '"LongMoney": *"[0-9]*"' "$data/prefs.json")
read -r x y < <(pixel 480 900)
xdotool mousemove --window "$window" "$x" "$y" mousedown 1
for tries in {1..120}; do
  grep -qF "$money" "$data/prefs.json" || break
  sleep 0.5
done
xdotool mouseup 1
! grep -qF "$money" "$data/prefs.json" || refuse "a hold on the sawmill earned nothing in a minute"
xdotool windowfocus --sync "$window" key alt+F4
wait $game && code=0 || code=$?
saved '"HalcyonGDPR"' && saved '\\"Add\\":\{\\"Value\\":[2-9]' || refuse "the save lost the purchase: $(cat "$data/prefs.json")"
if [ $code -ne 0 ] && wine_fault_on_release "$work/game"; then
  check "after the closing save, Wine's xinput1_4 faulted once it was released (exit $code), which is Wine's and not the game's"
elif [ $code -ne 0 ]; then
  refuse "the game ended with $code on closing its window: $(grep -v ':trace:loaddll:' "$work/game" | tail -n 20)"
fi
grep -q '"de-DE"' "$data/traffic.jsonl" || refuse "the game did not hear of the German system"
! grep -qE ' (Error|Exception) ' "$data/game.log" || refuse "the game logged errors: $(grep -E ' (Error|Exception) ' "$data/game.log")"
check "a hold earned money, closing the window saved it, and the log is clean"

# Signing out or shutting down: Windows ends the process once the game has answered, so it saves first. A new player's
# game, held by the consent window, has saved nothing since its start but the closing save's own keys, such as the
# stand-ins' identifiers.
check "ending the session while a game runs"
wine_run "$folder/Splinter.exe" --data 'C:\session' >"$work/session" 2>&1 &
game=$!
game_window >/dev/null
# The stand-in takes its identifier when the analytics start, which the traffic file tells; only a save writes it out.
for tries in {1..60}; do
  grep -qs '"initSDK"' "$WINEPREFIX/drive_c/session/traffic.jsonl" && break
  sleep 0.5
done
! grep -qs '"StandIn.AppsFlyer.Id"' "$WINEPREFIX/drive_c/session/prefs.json" ||
  refuse "a save before the end of the session wrote the identifier, so the closing save cannot be told"
wineboot --end-session >/dev/null 2>&1
wait $game && code=0 || code=$?
[ $code -eq 0 ] || refuse "the game ended with $code when the session ended: $(tail -n 20 "$work/session")"
grep -q '"StandIn.AppsFlyer.Id"' "$WINEPREFIX/drive_c/session/prefs.json" ||
  refuse "the game ended with the session before its closing save: $(cat "$WINEPREFIX/drive_c/session/prefs.json")"
check "the end of the session ended the game after its closing save"

# The scripted player, built alike, reads what is on the screen. The save shows a cross-promotion.
mkdir "$work/german"
cp "$root/tools/Soak/saves/early.json" "$work/german/prefs.json"
for locale in de_DE.UTF-8:Spielen en_US.UTF-8:Play; do
  wine_run LC_ALL="${locale%%:*}" "$player/Splinter.Playtest.exe" --data 'Z:'"${work//\//\\}"'\german' "until \"${locale#*:}\" 30" >"$work/texts" 2>&1 ||
    refuse "${locale%%:*} does not show \"${locale#*:}\": $(cat "$work/texts")"
done
check "a German system shows German texts, an American one English"
