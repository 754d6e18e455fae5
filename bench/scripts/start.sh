#!/usr/bin/env bash
# Start-up figures of the real game, headless, Release: RUNS first starts on fresh data folders (--guest) and as many
# restarts on the same folders, with the medians of "session start-up finished in N ms" (a first start also without
# the waits for --guest's presses), the frames over 50 ms, and the resident memory at the home screen of a windowed
# restart under Xvfb (one per run; median).
#   bench/scripts/start.sh [RUNS]                   (default 5) the build the README runs
#   bench/scripts/start.sh RUNS LABEL=DIR ...       build output folders instead (say main's and a branch's, each
#                                                   built with `dotnet build src/Pitchwarden.Desktop -c Release`),
#                                                   taken in turn within each run, so a loaded machine weighs on all
set -u
runs=${1:-5}
shift || true
top=$(git -C "$(dirname "$0")" rev-parse --show-toplevel) || exit 2
cd "$top"
work=$(mktemp -d)
builds=("$@")
if [ ${#builds[@]} -eq 0 ]; then
  dotnet build src/Pitchwarden.Desktop -c Release -v q -nologo >"$work/build.log" 2>&1 || { tail -20 "$work/build.log"; exit 1; }
  builds=("this=src/Pitchwarden.Desktop/bin/Release/net10.0")
fi
finished() { grep -o 'session start-up finished in [0-9]* ms.*' "$1" | tail -1; }
median() { sort -n | awk '{a[NR]=$1} END {if (NR) print (NR%2 ? a[(NR+1)/2] : (a[NR/2]+a[NR/2+1])/2); else print "-"}'; }
windowed=0
command -v xvfb-run >/dev/null && windowed=1
for i in $(seq "$runs"); do
  for b in "${builds[@]}"; do
    label=${b%%=*}; dir=${b#*=}
    game="dotnet $dir/Pitchwarden.Desktop.dll"
    d="$work/$label.run$i"
    $game --headless --guest --data-dir "$d" --frames 360 >"$work/$label.first$i.out" 2>&1
    cp "$d/pitchwarden.log" "$work/$label.first$i.log"
    $game --headless --data-dir "$d" --frames 240 >"$work/$label.restart$i.out" 2>&1
    cp "$d/pitchwarden.log" "$work/$label.restart$i.log"
    echo "$label run $i: first: $(finished "$work/$label.first$i.log")"
    echo "$label run $i: restart: $(finished "$work/$label.restart$i.log")"
    if [ $windowed = 1 ]; then
      xvfb-run -a -s "-screen 0 1280x720x24" $game --data-dir "$d" --open home --frames 600 >"$work/$label.window$i.out" 2>&1
      cp "$d/pitchwarden.log" "$work/$label.window$i.log"
      echo "$label run $i: windowed restart: $(finished "$work/$label.window$i.log" | grep -o 'in [0-9]* ms'), at home: $(grep -o 'resident memory .*' "$work/$label.window$i.log" | tail -1)"
    fi
  done
done
for b in "${builds[@]}"; do
  label=${b%%=*}
  echo "== $label"
  echo "first start median: $(for f in "$work/$label".first*.log; do finished "$f" | grep -o 'in [0-9]*' | grep -o '[0-9]*'; done | median) ms," \
    "without the waits for presses: $(for f in "$work/$label".first*.log; do finished "$f" | grep -o '[0-9]* ms without' | grep -o '^[0-9]*'; done | median) ms"
  echo "restart median: $(for f in "$work/$label".restart*.log; do finished "$f" | grep -o 'in [0-9]*' | grep -o '[0-9]*'; done | median) ms"
  echo "frames over 50 ms (headless; frame 0 is before the first screen):"
  for f in "$work/$label".first1.log "$work/$label".restart1.log; do echo "  $(basename "$f"): $(grep -o 'long frame: .*' "$f" | tr '\n' ';')"; grep -o 'frame work: .*' "$f" | tail -1 | sed 's/^/  /'; done
  if [ $windowed = 1 ]; then
    echo "windowed restart to home (Xvfb) median: $(for f in "$work/$label".window*.log; do finished "$f" | grep -o 'in [0-9]*' | grep -o '[0-9]*'; done | median) ms," \
      "resident memory at home median: $(for f in "$work/$label".window*.log; do grep -o 'resident memory [0-9]*' "$f" | tail -1 | grep -o '[0-9]*$'; done | median) MB"
    grep -o 'graphics held: .*' "$work/$label.window1.log" | tail -1 | sed 's/^/  /'
  fi
done
echo "logs: $work"
