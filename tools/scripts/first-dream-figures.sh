#!/usr/bin/env bash
# The figures that the first dream is tuned by, with what each should be:
#   a newcomer (slow to react, takes the first card) clears at least 15 of 20 seeds;
#   a player who never moves clears none;
#   dreams 2 and 3, with what a player owns by then, say whether the climb from the first dream is still a climb;
#   the campaign still reaches the credits, after at least 180 minutes of play.
# It takes a few minutes. Each line is the last line of ./dev; it exits non-zero when a target is missed.
#   tools/scripts/first-dream-figures.sh
set -uo pipefail
source "$(dirname "$0")/../setup.sh"
cd "$root"
install_missing jq

missed=0

figure() {
  local name=$1
  shift
  local line
  line=$(./dev "$@" | tail -n 1)
  printf '%-9s %s\n' "$name" "$line"
  last=$line
}

expect() {
  if ! jq -e "$1" >/dev/null <<<"$last"; then
    echo "          missed: $1"
    missed=1
  fi
}

figure newcomer autoplay "Stage 1" --profile new --seeds 20 --reaction 0.8 --cards first
expect '.clears >= 15'
figure idle autoplay "Stage 1" --profile new --seeds 20 --idle
expect '.clears == 0'
figure practised autoplay "Stage 1" --profile new --seeds 20
figure dream-2 autoplay "Stage 2" --profile ready --seeds 20
figure dream-3 autoplay "Stage 3" --profile ready --seeds 20
figure campaign campaign
expect '.credits and .play_minutes >= 180'

exit "$missed"
