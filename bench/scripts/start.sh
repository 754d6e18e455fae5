#!/usr/bin/env bash
# Start-up figures of the real game, headless, Release: RUNS first starts on fresh data folders (--guest) and as many
# restarts on the same folders, with the medians of "session start-up finished in N ms" (a first start also without
# the waits for --guest's presses), the frames over 50 ms, and the resident memory at the home screen of a windowed
# restart under Xvfb.
#   bench/scripts/start.sh [RUNS]      (default 5)
set -u
runs=${1:-5}
top=$(git -C "$(dirname "$0")" rev-parse --show-toplevel) || exit 2
cd "$top"
work=$(mktemp -d)
dotnet build src/Pitchwarden.Desktop -c Release -v q -nologo >"$work/build.log" 2>&1 || { tail -20 "$work/build.log"; exit 1; }
game="dotnet src/Pitchwarden.Desktop/bin/Release/net10.0/Pitchwarden.Desktop.dll"
finished() { grep -o 'session start-up finished in [0-9]* ms.*' "$1" | tail -1; }
median() { sort -n | awk '{a[NR]=$1} END {if (NR) print (NR%2 ? a[(NR+1)/2] : (a[NR/2]+a[NR/2+1])/2); else print "-"}'; }
for i in $(seq "$runs"); do
  d="$work/run$i"
  $game --headless --guest --data-dir "$d" --frames 360 >"$work/first$i.out" 2>&1
  cp "$d/pitchwarden.log" "$work/first$i.log"
  $game --headless --data-dir "$d" --frames 240 >"$work/restart$i.out" 2>&1
  cp "$d/pitchwarden.log" "$work/restart$i.log"
  echo "run $i: first: $(finished "$work/first$i.log")"
  echo "run $i: restart: $(finished "$work/restart$i.log")"
done
echo "first start median: $(for f in "$work"/first*.log; do finished "$f" | grep -o 'in [0-9]*' | grep -o '[0-9]*'; done | median) ms," \
  "without the waits for presses: $(for f in "$work"/first*.log; do finished "$f" | grep -o '[0-9]* ms without' | grep -o '^[0-9]*'; done | median) ms"
echo "restart median: $(for f in "$work"/restart*.log; do finished "$f" | grep -o 'in [0-9]*' | grep -o '[0-9]*'; done | median) ms"
echo "frames over 50 ms (headless; frame 0 is before the first screen):"
for f in "$work"/first1.log "$work"/restart1.log; do echo "  $(basename "$f"): $(grep -o 'long frame: .*' "$f" | tr '\n' ';')"; grep -o 'frame work: .*' "$f" | tail -1 | sed 's/^/  /'; done
if command -v xvfb-run >/dev/null; then
  xvfb-run -a -s "-screen 0 1280x720x24" $game --data-dir "$work/run1" --open home --frames 600 >"$work/window.out" 2>&1
  log="$work/run1/pitchwarden.log"
  echo "windowed restart to home (Xvfb):"
  echo "  $(finished "$log")"
  echo "  $(grep -o 'long frame: .*' "$log" | tr '\n' ';')"
  echo "  $(grep -o 'frame work: .*' "$log" | tail -1)"
  echo "  at the home screen: $(grep -o 'resident memory .*' "$log" | tail -1)"
fi
echo "logs: $work"
