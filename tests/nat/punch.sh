#!/usr/bin/env bash
# Two players, each behind a router that masquerades and drops whatever it did not ask for, meet on a server outside and fight.
# Needs a debug build, iproute2 and nftables. All of it happens in namespaces of its own, which end with the script.
#
#   ann 192.168.1.2 -- router 203.0.113.11 --+
#                                            +-- internet 203.0.113.1, with the server
#   bob 192.168.1.2 -- router 203.0.113.12 --+
set -euo pipefail
cd "$(dirname "$0")/../.."
PATH=$PATH:/usr/sbin:/sbin

isolated() { unshare --user --map-root-user --net --mount --pid --fork --kill-child --mount-proc "$@"; }

can_build_routers() {
  isolated sh -ec 'mount -t tmpfs tmpfs /run; ip netns add probe; ip netns exec probe true
    ip link add type bridge; ip link add type veth; echo 1 >/proc/sys/net/ipv4/ip_forward
    nft "table ip t { chain c { type nat hook postrouting priority srcnat; ct state new counter masquerade; }; }"'
}

if [[ ${1-} != --inside ]]; then
  if can_build_routers; then
    isolated tests/nat/punch.sh --inside
  else
    echo "This machine does not let us build routers, so hole punching is not tested." >&2
  fi
  exit
fi

# The named namespaces are kept under /run, so this script gets a /run of its own.
mount -t tmpfs tmpfs /run
ip link set lo up
ip link add name internet up type bridge
ip address add 203.0.113.1/24 dev internet

# home NAME PUBLIC_ADDRESS
home() {
  local player=$1 router=$1-router
  ip netns add "$player"
  ip netns add "$router"
  ip link add name "to-$player" master internet up type veth peer name wan netns "$router"
  ip -n "$router" link add name lan up type veth peer name eth netns "$player"

  ip -n "$router" -batch - <<<"link set wan up
    address add $2/24 dev wan
    address add 192.168.1.1/24 dev lan"
  ip -n "$player" -batch - <<<"link set lo up
    link set eth up
    address add 192.168.1.2/24 dev eth
    route add default via 192.168.1.1"

  ip netns exec "$router" sh -c 'echo 1 >/proc/sys/net/ipv4/ip_forward'
  ip netns exec "$router" nft -f - <<<'table ip router {
    chain outward { type nat hook postrouting priority srcnat; oifname "wan" masquerade; }
    chain input { type filter hook input priority filter; iifname "wan" counter drop; }
    chain forward { type filter hook forward priority filter; iifname "wan" ct state != established drop; }
  }'
}

home ann 203.0.113.11
home bob 203.0.113.12
dotnet artifacts/bin/XQ.Online.Tests/debug/XQ.Online.Tests.dll -explicit only
