#!/usr/bin/env bash
# Measures the game's speed and memory and prints each figure beside its target. It takes a few minutes, on Linux, and
# draws with the software renderer. The targets are for a quiet machine of eight cores. The exit code is 1 if one is missed.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
export LC_ALL=C

if [ "${1:-}" != --on-virtual-display ]; then
  need_packages xdotool openbox
  build_if_stale src/Desktop
  build_if_stale tools/Playtest
  with_virtual_display "${BASH_SOURCE[0]}" --on-virtual-display
  exit
fi

work=$(mktemp -d)
trap 'jobs -p | xargs -r kill; wait; rm -r "$work"' EXIT
missed=0

# row MEASURE FIGURE UNIT [COMPARISON TARGET]
row() {
  local verdict=
  if [ $# -gt 3 ] && ! awk "BEGIN { exit !($2 $4 $5) }"; then
    verdict=MISSED missed=1
  fi
  printf '%-58s %9.*f %-3s %2s %-7s %s\n' "$1" "$(calculate "($2 >= 100 || $2 == int($2)) ? 0 : 1")" "$2" "$3" "${4:-}" "${5:-}" "$verdict"
}

calculate() { awk "BEGIN { printf \"%.10g\", ($1) }"; }

# Starts a data folder from one of the soak's saves, without the offline income's dialog. Further arguments are edits for sed.
install_save() {
  data=$(mktemp -d -p "$work")
  sed -e '/"OfflineIncomeKey"/d' "${@:2}" "$root/tools/Soak/saves/$1.json" >"$data/prefs.json"
}

install_full_table() {
  install_save late "$@" -e 's/"TruckProgress".*/"TruckProgress": 0,/' \
    -e 's/"ProgressData".*/"ProgressData": "{\\"8\\":12,\\"9\\":8,\\"10\\":5,\\"11\\":3,\\"12\\":2,\\"13\\":2}",/'
}

play() { "$root/tools/playtest.sh" --data "$data" "$@" | grep '"frames"' >"$work/stats"; }

# figure N NAME: a field of the last script's Nth 'stats'.
figure() { sed -nE "$1 s/.*\"$2\":([0-9.]+).*/\1/p" "$work/stats"; }

hold='hold 480,900'

measure_early_play() {
  install_save early
  play --window "until @Add; wait 2; stats; $hold 10; stats"
  row 'draw, early play, median' "$(figure 2 drawMsP50)" ms '<' 16.7
}

measure_full_table() {
  install_full_table
  play --window "until @Add; wait 3; stats; $hold 70; stats"
  row 'update, full table and truck, median' "$(figure 2 updateMsP50)" ms '<' 2
  row 'update, full table and truck, 99th percentile' "$(figure 2 updateMsP99)" ms '<' 8
  row 'draw, full table and truck, median' "$(figure 2 drawMsP50)" ms '<' 21
  row 'draw, full table and truck, 99th percentile' "$(figure 2 drawMsP99)" ms
  row 'allocation a frame, full table and truck' "$(figure 2 allocatedBytesPerFrame)" B '<' 4096
}

measure_tour() {
  local dialog visits=
  for dialog in DailyTasks Roulette SkinShop Settings; do
    visits+="tap @$dialog; wait 2; tap 20,1700; "
  done
  install_full_table
  play --window "until @Add; $hold 5; stats; $visits stats; tap @Map; hold @Build 6; stats; tap @BackToMap; wait 5; stats"
  row 'update, opening four dialogs, 99th percentile' "$(figure 2 updateMsP99)" ms '<' 8
  row 'draw, under those dialogs, median' "$(figure 2 drawMsP50)" ms '<' 21
  row 'draw, building a city, median' "$(figure 3 drawMsP50)" ms '<' 21
  row 'draw, the map, median' "$(figure 4 drawMsP50)" ms '<' 21
  row 'peak memory, after the dialogs, a city and the map' "$(figure 4 peakMb)" MB '<' 300
}

measure_without_window() {
  data=$(mktemp -d -p "$work")
  play 'autoplay 17; stats'
  row 'autoplay 17 without a window, against real time' "$(calculate "$(figure 1 gameSeconds) / $(figure 1 wallSeconds)")" x '>=' 50
  row 'allocation a frame, autoplay 17' "$(figure 1 allocatedBytesPerFrame)" B '<' 4096
}

# What is on the table and in the truck differs from moment to moment, so objects and meshes are counted beside the bodies.
# The allowances are for pools and screens that fill on first use; a leak at each cut or dialog would go far beyond them.
measure_long_play() {
  install_save late
  play 'autoplay 129; wait 10; stats; autoplay 170; wait 10; stats'
  row 'long play' "$(calculate "$(figure 2 gameSeconds) / 3600")" h '>=' 2
  row '  growth of the heap' "$(growth heapMb)" MB '<' 4
  row '  growth of the objects, beside the bodies' "$(($(growth objects) - $(growth bodies)))" '' '<' 150
  row '  growth of the meshes, beside the bodies' "$(($(growth meshes) - $(growth bodies)))" '' '<' 50
  row '  growth of the tweens' "$(growth tweens)" '' '<' 20
}

growth() { calculate "$(figure 2 "$1") - $(figure 1 "$1")"; }

on_window() { xdotool search --onlyvisible --name '^Splinter$' "$@"; }

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }

# Starts the real program. Its HUD counts as playable once a real click on Merge has been saved.
launch() {
  local purchases start=$EPOCHREALTIME
  purchases=$(grep ButtonBuyData "$data/prefs.json")
  "$root/play.sh" --data "$data" &
  game=$!
  while grep -qF "$purchases" "$data/prefs.json"; do
    ((${EPOCHREALTIME%.*} - ${start%.*} < 60)) || fail "the game took no click on Merge within a minute"
    on_window mousemove --window %1 270 725 mousedown 1 sleep 0.03 mouseup 1 || sleep 0.05
  done
  row "$1" "$(calculate "$EPOCHREALTIME - $start")" s '<' 3
}

measure_real_program() {
  # Only a window manager can minimise a window.
  openbox >/dev/null 2>&1 &
  sleep 1
  install_full_table -e 's/"LongMoney".*/"LongMoney": "1000000000",/'
  cp "$data/prefs.json" "$work"
  local game ticks
  launch 'launch to a playable HUD, the first after a build'
  kill $game
  wait $game
  cp "$work/prefs.json" "$data"
  launch 'launch to a playable HUD, any later one'

  on_window mousemove --window %1 240 510 mousedown 1 sleep 20 mouseup 1
  row 'peak memory, the real program with a full table' "$(awk '/VmHWM/ { print $2 / 1024 }' "/proc/$game/status")" MB '<' 300

  on_window windowminimize sleep 3
  ticks=$(cpu_ticks $game)
  sleep 5
  row 'minimised, share of one core' "$(calculate "($(cpu_ticks $game) - $ticks) * 100 / 5 / $(getconf CLK_TCK)")" % '<' 2
}

printf '%-58s %9s     %s\n' Measure Figure Target
measure_early_play
measure_full_table
measure_tour
measure_without_window
measure_long_play
measure_real_program
exit $missed
