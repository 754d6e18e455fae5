#!/usr/bin/env bash
# Each screen held 20 s after it opened, in a window under Xvfb (llvmpipe) on a founded club: every frame's work from
# the game's frame trace, its parts, and the game's CPU over the hold. Prints per screen the p95 and longest frame,
# the frames over 50 ms, the p95 against the ui-gallery's of the same round, the mean of each part of a frame and the
# CPU in percent of one core, over the hold and over its last 10 s (the screen settled). Several trees (a main checkout beside a branch) run in turn, screen by screen, so
# their figures come from the same minutes of a shared machine; more rounds give medians.
#   bench/scripts/hold.sh [--tree DIR]... [--rounds N] [--hold SECONDS] [--folder DIR] [SCREEN...]
#   (default: this checkout, 1 round, 20 s, a club founded afresh; ui-gallery home city squad lineup inbox)
# A tree's game must know PITCHWARDEN_FRAME_TRACE; one without it is named and skipped.
set -u
here=$(git -C "$(dirname "$0")" rev-parse --show-toplevel) || exit 2
trees=() rounds=1 hold=20 folder="" screens=()
while [ $# -gt 0 ]; do
  case "$1" in
    --tree) trees+=("$(cd "$2" && pwd)"); shift 2 ;;
    --rounds) rounds=$2; shift 2 ;;
    --hold) hold=$2; shift 2 ;;
    --folder) folder=$(cd "$2" && pwd); shift 2 ;;
    -*) echo "unknown option $1" >&2; exit 2 ;;
    *) screens+=("$1"); shift ;;
  esac
done
[ ${#trees[@]} -eq 0 ] && trees=("$here")
[ ${#screens[@]} -eq 0 ] && screens=(ui-gallery home city squad lineup inbox)
work=$(mktemp -d)
dll() { echo "$1/src/Pitchwarden.Desktop/bin/Release/net10.0/Pitchwarden.Desktop.dll"; }
for t in "${trees[@]}"; do
  dotnet build "$t/src/Pitchwarden.Desktop" -c Release -v q -nologo >"$work/build.log" 2>&1 || { echo "build of $t failed"; tail -20 "$work/build.log"; exit 1; }
done

# A guest who founded a club (the names typed into the window), past the tutorial; its first home shown.
found() {
  local data=$1 layout=$1.layout game win p i
  DISPLAY=$display dotnet "$(dll "${trees[0]}")" --data-dir "$data" --guest --tutorial skip --layout "$layout" >"$data.out" 2>&1 &
  game=$!
  ctl() { awk -F'\t' -v n="$1" '!/^#/ && $1 == n && $8 == "ready" { print $6, $7; exit }' "$layout" 2>/dev/null; }
  waitc() { for i in $(seq 1 900); do p=$(ctl "$1"); [ -n "$p" ] && return 0; sleep 0.1; done; echo "no $1 to press" >&2; return 1; }
  win=""
  for i in $(seq 1 300); do win=$(DISPLAY=$display xdotool search --name '^Pitchwarden$' 2>/dev/null | head -1); [ -n "$win" ] && break; sleep 0.2; done
  press() { DISPLAY=$display xdotool mousemove --window "$win" $p; sleep 0.3; DISPLAY=$display xdotool mousedown 1; sleep 0.4; DISPLAY=$display xdotool mouseup 1; sleep 0.5; }
  waitc ManagerName && press && DISPLAY=$display xdotool type --delay 60 "Ada Bench" && sleep 0.5 &&
    waitc ClubNameInput && press && DISPLAY=$display xdotool type --delay 60 "Bench Rovers" && sleep 0.5 &&
    waitc LogoChoser_3 && press && waitc SubmitButton && press || { kill $game; return 1; }
  for i in $(seq 1 900); do grep -q 'opened screen HomeContext' "$data/pitchwarden.log" 2>/dev/null && break; sleep 0.1; done
  sleep 5
  kill $game; wait $game 2>/dev/null
  grep -q 'opened screen HomeContext' "$data/pitchwarden.log"
}

# An X server of the script's own for the founding (xvfb-run gives every held screen one of its own).
if [ -z "$folder" ]; then
  for n in $(seq 90 140); do [ -e "/tmp/.X$n-lock" ] || { display=:$n; break; }; done
  Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
  xserver=$!
  sleep 1
  folder="$work/founded"
  found "$folder" || { kill $xserver; echo "the club could not be founded: $folder.out"; exit 1; }
  kill $xserver; wait $xserver 2>/dev/null
fi

ticks=$(getconf CLK_TCK)
cpu() { awk '{ print $14 + $15 }' "/proc/$1/stat" 2>/dev/null || echo 0; }
# run TREE SCREEN ROUND: one held screen; appends its figures to $work/results.
run() {
  local tree=$1 s=$2 r=$3 dir="$work/run-$r-$s-$(basename "$1")" pid="" mark="" since="" i c0 c1 cm t0 t1 tm
  rm -rf "$dir"; cp -r "$folder" "$dir"
  rm -f "$dir/pitchwarden.log"
  local args=(--data-dir "$dir" --frames 100000)
  if [ "$s" = ui-gallery ]; then args+=(--scene ui-gallery); else args+=(--open "$s"); fi
  PITCHWARDEN_FRAME_TRACE="$dir/frames.tsv" xvfb-run -a -s "-screen 0 1280x720x24" \
    sh -c 'echo $$ >"$0"; exec dotnet "$@"' "$dir/pid" "$(dll "$tree")" "${args[@]}" >"$dir/out" 2>&1 &
  local wrapper=$!
  for i in $(seq 1 1200); do
    pid=$(cat "$dir/pid" 2>/dev/null)
    if [ -n "$pid" ] && [ -f "$dir/pitchwarden.log" ]; then
      if [ "$s" = ui-gallery ]; then grep -q 'frame work\|long frame' "$dir/pitchwarden.log" && mark=1
      # the screen's request went out and the navigation opened it (or, a screen shown otherwise, a second passed)
      elif grep -q "opened screen $s\$" "$dir/pitchwarden.log"; then
        [ -z "$since" ] && since=$SECONDS
        [ "$(sed -n "/opened screen $s\$/,\$p" "$dir/pitchwarden.log" | grep -c 'opened screen ')" -ge 2 ] || [ $((SECONDS - since)) -ge 2 ] && mark=1
      fi
      [ "$mark" = 1 ] && break
    fi
    sleep 0.1
  done
  if [ "$mark" != 1 ]; then echo "$s did not open ($dir)"; kill "$pid" 2>/dev/null; wait $wrapper; return; fi
  [ "$s" = ui-gallery ] && sleep 3
  t0=$(date +%s%3N); c0=$(cpu "$pid")
  # the last 10 s of the hold: a screen that has settled
  sleep $((hold > 10 ? hold - 10 : 0))
  tm=$(date +%s%3N); cm=$(cpu "$pid")
  sleep $((hold > 10 ? 10 : hold))
  t1=$(date +%s%3N); c1=$(cpu "$pid")
  sleep 1
  kill "$pid" 2>/dev/null; wait $wrapper 2>/dev/null
  if [ ! -s "$dir/frames.tsv" ]; then echo "$(basename "$tree") wrote no frame trace (no PITCHWARDEN_FRAME_TRACE): skipped"; return; fi
  python3 - "$dir/frames.tsv" "$t0" "$t1" "$(( (c1 - c0) * 100000 / ticks / (t1 - t0) ))" "$s" "$tree" "$r" "$(( (c1 - cm) * 100000 / ticks / (t1 - tm) ))" >>"$work/results" <<'EOF'
import sys
path, t0, t1, cpu, screen, tree, rnd, still = sys.argv[1], float(sys.argv[2]), float(sys.argv[3]), int(sys.argv[4]), sys.argv[5], sys.argv[6], sys.argv[7], int(sys.argv[8])
rows = []
for line in open(path):
    if line.startswith('#'): continue
    f = line.rstrip('\n').split('\t')
    if len(f) < 12: continue
    if t0 <= float(f[1]) < t1: rows.append(f)
work = sorted(float(f[2]) for f in rows)
n = len(work)
p95 = work[min(n - 1, max(0, -(-95 * n // 100) - 1))] if n else 0
mean = lambda i: sum(float(f[i]) for f in rows) / n if n else 0
painted = sum(1 for f in rows if f[10] in 'pcf')
print(f"{screen}\t{tree}\t{rnd}\t{n}\t{p95:.1f}\t{work[-1] if n else 0:.0f}\t{sum(1 for w in work if w > 50)}\t{cpu}\t"
      f"{mean(3):.2f}\t{mean(4):.2f}\t{mean(5):.2f}\t{mean(6):.2f}\t{mean(7):.2f}\t{painted}\t{still}")
EOF
}

for r in $(seq 1 "$rounds"); do
  for s in "${screens[@]}"; do
    for t in "${trees[@]}"; do run "$t" "$s" "$r"; done
  done
done
python3 - "$work/results" <<'EOF'
import sys, statistics
rows = [l.rstrip('\n').split('\t') for l in open(sys.argv[1])] if len(sys.argv) > 1 else []
def med(xs): return statistics.median(xs) if xs else 0
gallery = {}
for r in rows:
    if r[0] == 'ui-gallery': gallery[(r[1], r[2])] = float(r[4])
print(f"{'screen':<11} {'tree':<14} {'frames':>6} {'p95':>6} {'max':>5} {'>50':>4} {'xgal':>5} {'cpu%':>5} {'last':>5} {'upd':>5} {'late':>5} {'3d':>5} {'list':>5} {'win':>5} {'painted':>7}")
seen = []
for r in rows:
    if (r[0], r[1]) not in seen: seen.append((r[0], r[1]))
for screen, tree in seen:
    rs = [r for r in rows if r[0] == screen and r[1] == tree]
    ratios = [float(r[4]) / gallery[(tree, r[2])] for r in rs if gallery.get((tree, r[2]))]
    col = lambda i: med([float(r[i]) for r in rs])
    name = tree.rstrip('/').split('/')[-1]
    print(f"{screen:<11} {name:<14} {col(3):>6.0f} {col(4):>6.1f} {col(5):>5.0f} {col(6):>4.0f} {med(ratios):>5.2f} {col(7):>5.0f} {col(14):>5.0f} "
          f"{col(8):>5.2f} {col(9):>5.2f} {col(10):>5.2f} {col(11):>5.2f} {col(12):>5.2f} {col(13):>7.0f}")
print(f"({len(rows)} runs; medians over rounds; cpu%: the game's CPU over the hold, last: over its last 10 s, in % of one core; "
      f"the parts are mean ms per frame; painted: frames that reached the window painted)")
EOF
echo "runs: $work"
