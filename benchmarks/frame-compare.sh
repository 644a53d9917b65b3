#!/usr/bin/env bash
# Frame figures of the game's scenes beside a bare raylib program drawing a busy screen
# (benchmarks/Soulfield.DrawReference), one rasteriser thread, the programs' runs interleaved
# round by round so that the machine's load falls on all of them alike. Prints the median of
# each figure over the rounds and the ratios the frame budget is stated in.
#
#   benchmarks/frame-compare.sh [ROUNDS] [FRAMES]        (default 5 rounds of 600 frames)
#
# Needs a display: the one in DISPLAY, or xvfb-run starts one per run.
set -euo pipefail

rounds=${1:-5}
frames=${2:-600}
repo=$(cd "$(dirname "$0")/.." && pwd)
scenes=(start new-run first-fight inventory-showcase engine-drawbench)

dotnet build -c Release -v q -nologo "$repo/src/Soulfield" >/dev/null
dotnet build -c Release -v q -nologo "$repo/benchmarks/Soulfield.DrawReference" >/dev/null
game="$repo/src/Soulfield/bin/Release/net10.0/Soulfield"
reference="$repo/benchmarks/Soulfield.DrawReference/bin/Release/net10.0/Soulfield.DrawReference"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
export LP_NUM_THREADS=1

run() { # name, command...
  local name=$1; shift
  local line
  if [ -n "${DISPLAY:-}" ]; then
    line=$("$@" --uncapped --frame-stats --frames "$frames" 2>/dev/null | grep '^frame-stats:' || true)
  else
    line=$(xvfb-run -a -f "$work/xauth" -s "-screen 0 1200x2000x24" "$@" --uncapped --frame-stats --frames "$frames" 2>/dev/null | grep '^frame-stats:' || true)
  fi
  [ -n "$line" ] || { echo "no frame-stats line from $name" >&2; exit 1; }
  echo "$name ${line#frame-stats: }" >>"$work/lines"
}

for round in $(seq 1 "$rounds"); do
  run reference "$reference"
  for scene in "${scenes[@]}"; do
    rm -rf "$work/data"
    run "$scene" "$game" --data-dir "$work/data" --scene "$scene"
  done
  echo "round $round of $rounds done ($(cut -d' ' -f1-3 /proc/loadavg) load)" >&2
done

awk '
function median(name, key,    n, i, j, t, v) {
  n = count[name]
  for (i = 1; i <= n; i++) v[i] = value[name, key, i]
  for (i = 2; i <= n; i++) { t = v[i]; for (j = i - 1; j >= 1 && v[j] > t; j--) v[j + 1] = v[j]; v[j + 1] = t }
  return n % 2 ? v[(n + 1) / 2] : (v[n / 2] + v[n / 2 + 1]) / 2
}
{
  name = $1; c = ++count[name]
  if (c == 1) order[++names] = name
  for (f = 2; f <= NF; f++) { split($f, kv, "="); value[name, kv[1], c] = kv[2] }
}
END {
  ref = median("reference", "mean_ms"); refFirst = median("reference", "first_frame_ms")
  printf "%-20s %8s %8s %8s %9s %9s %8s %9s %10s %8s %7s\n", "program", "mean_ms", "ratio", "p95_ms", "update_ms", "draw_ms", "alloc_b", "first_ms", "usable_ms", "peak_mb", "rounds"
  for (i = 1; i <= names; i++) {
    n = order[i]
    printf "%-20s %8.3f %7.2fx %8.3f %9.3f %9.3f %8d %9.1f %10.1f %8.1f %7d\n", n, median(n, "mean_ms"), median(n, "mean_ms") / ref,
      median(n, "p95_ms"), median(n, "update_ms"), median(n, "draw_ms"), median(n, "alloc_per_frame_b"),
      median(n, "first_frame_ms"), median(n, "usable_ms"), median(n, "peak_mb"), count[n]
  }
  printf "first frame: game %.1f ms / reference %.1f ms = %.2fx; main menu usable at %.1f ms = %.2fx the reference first frame\n",
    median("start", "first_frame_ms"), refFirst, median("start", "first_frame_ms") / refFirst, median("start", "usable_ms"), median("start", "usable_ms") / refFirst
}' "$work/lines"
