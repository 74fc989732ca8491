# Every stage and every boss is drawn, frame by frame, without an error.

for stage in 1 2 3 4 5; do
  "$playtest" stage $stage --upgrades 8 --window --seconds 8 --shots "stage-$stage" --every 8 >out 2>err || fail "stage $stage went wrong"
  "$playtest" stage $stage --upgrades 8 --window --seconds 16 --shots "boss-$stage" --every 16 --boss >out 2>err || fail "boss $stage went wrong"
done

for picture in {stage,boss}-{1..5}/play-*.png; do
  (($(identify -format %k "$picture") > 5000)) || fail "$picture is nearly blank"
done
